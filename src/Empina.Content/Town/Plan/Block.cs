namespace Empina.Content.Town.Plan;

/// <summary>The pavement round a block, with the block on its right. It ends with the cut that it began with.</summary>
sealed class Block(Kerb[] kerbs)
{
    public IReadOnlyList<Kerb> Kerbs => kerbs;

    /// <summary>The line of the house fronts.</summary>
    public Trail Frontage { get; } = new(kerbs.Select(kerb => kerb.Back));

    /// <summary>The cut at a distance along the frontage.</summary>
    public Kerb KerbAt(float distance)
    {
        int passed = Frontage.IndexAt(distance);
        var (from, to, back) = (kerbs[passed], kerbs[passed + 1], Frontage.At(distance));
        float share = Scalar.Fraction(0, Vector3.Distance(from.Back, to.Back), Vector3.Distance(from.Back, back));
        return new(Vector3.Lerp(from.Gutter, to.Gutter, share), back, from.Stretch, from.IsCorner || to.IsCorner);
    }
}
