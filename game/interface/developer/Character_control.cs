namespace Cubevolley.Game;

/// <summary>Has a figure play one of its numbered animations.</summary>
public sealed class Character_control : Component
{
    public int animation_num;

    protected override void Start() => Owner.Get<Animator>().SetBool($"animation_{animation_num}", true);
}
