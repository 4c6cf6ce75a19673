namespace Cubevolley.Game;

/// <summary>
/// How the levels of new cubes follow the best cube on the board. Each rule takes that cube's lead over a base level and
/// gives a height above the same base; a ratio from 0 to 1 picks between the poorest and the richest.
/// </summary>
public static class CubeLevels
{
    /// <summary>Below this lead new cubes are a share of it; from here on they trail it by a slowly growing gap.</summary>
    const int LateLead = 12;

    const int LateSlotLead = 8;

    /// <param name="isCertain">A chosen reward tops out lower than a drawn one.</param>
    public static float Reward(int lead, float ratio, bool isCertain) => lead < LateLead
        ? Between(25, isCertain ? 60 : 65, ratio) / 100 * lead
        : Between(4.5f + 9.5f * Lateness(lead), 8 + 10.5f * Lateness(lead), ratio);

    public static float SlotReward(int lead, float ratio)
    {
        var lateness = lead < LateSlotLead ? 0 : (lead - 7) / 18f;
        return Between(1 + 13 * lateness, 4 + 14.5f * lateness, ratio);
    }

    public static float Boost(int lead, float ratio) => lead < LateLead
        ? Between(30, 53, ratio) / 100 * lead
        : Between(Minimum(lead), Minimum(lead) + 3, ratio);

    public static float Minimum(int lead) => lead < LateLead ? 0.25f * lead : Lateness(lead) * 10.5f + 3.5f;

    static float Lateness(int lead) => (lead - LateLead) / 13f;

    static float Between(float low, float high, float ratio) => low + (high - low) * ratio;
}
