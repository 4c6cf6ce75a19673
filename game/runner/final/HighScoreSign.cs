/*
 * Keeps the record distance in Preferences and places the sign at that local Z. SetHighScore reads
 * the saved record, compares and saves it again; Start passes 0, so an existing record is shown in
 * place without the slide.
 */
namespace Cubevolley.Game;

/// <summary>Stands in the final section at the farthest distance that any run has reached.</summary>
public sealed class HighScoreSign : SoleComponent<HighScoreSign>
{
    public float highScorePos;

    public void SetHighScore(float newScore)
    {
        highScorePos = SavedValue.Float(SaveKeys.HighScore, 0, 0, SavedValue.MaxCount);
        foreach (var part in Owner.Children)
            part.SetActive(newScore != 0 || highScorePos != 0);

        if (newScore >= highScorePos)
        {
            highScorePos = newScore;
            Owner.TweenLocalPosition(Axis.Z, highScorePos, 0.5f).Ease(Ease.OutBack);
        }
        else
        {
            Owner.LocalPosition = Owner.LocalPosition with { Z = highScorePos };
        }

        Preferences.SetFloat(SaveKeys.HighScore, highScorePos);
    }

    /// <summary>
    /// Clears the saved number; the sign itself moves at the next SetHighScore.
    /// </summary>
    public void ResetHighScore() => Preferences.SetFloat(SaveKeys.HighScore, 0);

    protected override void Start() => SetHighScore(0);
}
