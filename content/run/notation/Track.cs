namespace Cubevolley.Content;

/// <summary>A level's run as its designer notes it down: what stands how far from the start, up to the finish line.</summary>
public sealed class Track(float length)
{
    readonly List<(float Distance, Piece Piece)> pieces = [];

    /// <summary>From the squad's start to the finish line.</summary>
    public float Length => length;

    public IReadOnlyList<(float Distance, Piece Piece)> Pieces => pieces;

    /// <summary>The level of the gift box that winning opens, if there is one.</summary>
    public int? GiftLevel { get; set; }

    /// <summary>Puts things side by side. Of two gates, the first goes to the left and the second to the right.</summary>
    public Track At(float distance, params Piece[] row)
    {
        if (row is [GatePiece left, GatePiece right])
            row = [left with { Lane = Lane.Left }, right with { Lane = Lane.Right }];
        pieces.AddRange(row.Select(piece => (distance, piece)));
        return this;
    }
}

/// <summary>A place across the track; any x from −5 to 5 serves as one.</summary>
public readonly record struct Lane(float X)
{
    public static readonly Lane Left = new(-4), Middle = new(0), Right = new(4);

    public static implicit operator Lane(float x) => new(x);
}

/// <summary>The note for one thing on a track.</summary>
public abstract record Piece(Lane Lane)
{
    public virtual float X => Lane.X;

    /// <summary>The thing itself, as it would stand on a road through the origin.</summary>
    public abstract SceneObject Build();
}
