namespace Cubevolley.Content;

/// <summary>Warriors fire from one unit apart, which is less than a hat's width. Their figures stand further out.</summary>
sealed class ElbowRoom : Component
{
    static readonly Vector3 Step = new(0.6f, 0, 0.4f);

    protected override void Update()
    {
        if (RunObject.Instance.warriorList is not [_, _, ..] warriors)
            return;
        for (var i = 0; i < warriors.Count; i++)
            warriors[i].Owner.GetBelow<Animator>().Position = warriors[i].Position + Step * (i - (warriors.Count - 1) / 2f);
    }
}
