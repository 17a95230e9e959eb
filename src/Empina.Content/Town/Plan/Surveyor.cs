namespace Empina.Content.Town.Plan;

/// <summary>Parcels the blocks into lots: first along the streets, then in what is left behind them.</summary>
sealed class Surveyor(Terrain terrain, Occupancy occupancy, Random random)
{
    readonly List<Lot> lots = [];
    readonly Buckets<Lot> lotsByPlace = new(32);
    int shopsOpened;

    public List<Lot> Parcel(IEnumerable<Block> blocks)
    {
        // The avenue goes first, so that its shops get the corners.
        foreach (var block in blocks)
            Line(block, street => street == StreetMap.Avenue);
        foreach (var block in blocks)
            Line(block, street => street != StreetMap.Avenue);
        foreach (var spot in Terrain.Scatter(spacing: 6, from: 0, to: 1.12f))
            FillIn(spot);
        return lots.ConvertAll(lot => lot with { IsOpenOnTheLeft = IsOpen(lot, side: -1), IsOpenOnTheRight = IsOpen(lot, side: 1) });
    }

    /// <summary>
    /// The pieces of frontage in the close-built quarters that were left without a house, each from its left end to its right.
    /// </summary>
    public IEnumerable<(Vector3 Left, Vector3 Right, Quarter Quarter)> GapsIn(Block block)
    {
        const float Step = 2.2f;
        for (float along = 0; along < block.Frontage.Length; along += Step)
        {
            Kerb right = block.KerbAt(along), left = block.KerbAt(along + Step);
            bool isCloseBuilt = right.Stretch.Quarter is Quarter.Centro or Quarter.Comercio or Quarter.Morro;
            if (isCloseBuilt && (occupancy.IsFree(Behind(left, 1.3f)) || occupancy.IsFree(Behind(right, 1.3f))))
                yield return (Behind(left, 0.15f), Behind(right, 0.15f), right.Stretch.Quarter);
        }

        static Vector3 Behind(Kerb kerb, float metres) => kerb.Back + (kerb.Back - kerb.Gutter).Flat().Normalized() * metres;
    }

    static Zoning ZoningOf(Quarter quarter) => quarter switch
    {
        Quarter.Comercio => new(Narrowest: 8, Widest: 15, Depth: 14, Shops: 1, Infill: 0.05f),
        Quarter.Centro => new(Narrowest: 6.5f, Widest: 12, Depth: 11, Shops: 0.2f, Infill: 0.05f),
        Quarter.Morro => new(Narrowest: 5.5f, Widest: 8.5f, Depth: 8, Shops: 0.1f, Infill: 0.5f),
        Quarter.Jardim => new(Narrowest: 19, Widest: 26, Depth: 22, Shops: 0, Infill: 0),
        _ => new(Narrowest: 10, Widest: 14, Depth: 16, Shops: 0.13f, Infill: 0),
    };

    void Line(Block block, Func<Street, bool> isItsTurn)
    {
        for (float along = 0; along < block.Frontage.Length - 5;)
        {
            var lot = isItsTurn(block.KerbAt(along + 3).Stretch.Street) ? Fit(block, along) : null;
            along += lot?.Width ?? 1;
            if (lot is not null)
                Settle(lot with { Shop = random.Happens(ZoningOf(lot.Quarter).Shops) ? NextShop() : null });
        }
    }

    // The stride has no factor in common with the number of shops, so each comes up in turn and no two of a kind are neighbours.
    Shop NextShop() => Shop.All[shopsOpened++ * 17 % Shop.All.Count];

    Lot? Fit(Block block, float along)
    {
        var stretch = block.KerbAt(along + 3).Stretch;
        var zoning = ZoningOf(stretch.Quarter);
        float wanted = random.Between(zoning.Narrowest, zoning.Widest), depth = zoning.Depth * random.Between(0.9f, 1.15f);
        foreach (float width in (ReadOnlySpan<float>)[wanted, zoning.Narrowest * 0.85f])
        {
            var (right, left, kerb) = (block.Frontage.At(along), block.Frontage.At(along + width), block.KerbAt(along + width / 2));
            var across = (right - left).Flat().Normalized();
            var front = new Pose((left + right) / 2, Rotations.Look(Vector3.Cross(across, Vector3.Up)));
            bool isStraight = (right - left).Flat().Length() > width * 0.993f;
            if (isStraight && occupancy.IsFree(front, width, depth))
            {
                var kerbside = new Pose(kerb.OnRoad(1.5f), Rotations.Look(-across));
                float slope = (right.Y - left.Y) / width;
                return new(front, width, depth, stretch.Quarter) { Street = stretch.Street, Slope = slope, Kerbside = kerbside };
            }
        }

        return null;
    }

    // Such houses look downhill, and on the hill they climb on beyond the last street.
    void FillIn(Vector3 spot)
    {
        var quarter = Quarters.At(spot);
        var zoning = ZoningOf(quarter);
        bool isInTown = Relief.Remoteness(spot) < (quarter == Quarter.Morro ? 1.02f : 0.8f);
        if (!isInTown || !random.Happens(zoning.Infill))
            return;

        var uphill = Relief.SlopeAt(spot) + Vector3.Forward * 0.01f;
        var front = new Pose(spot, Rotations.Look(uphill) * Rotations.Euler(0, random.Between(-12, 12), 0));
        float width = random.Between(zoning.Narrowest, zoning.Widest), depth = zoning.Depth * 0.8f;
        if (occupancy.IsFree(front * new Pose(Vector3.Back * 1.5f), width + 3, depth + 3))
            Settle(new(front with { Position = terrain.On(spot) }, width, depth, quarter));
    }

    void Settle(Lot lot)
    {
        occupancy.Take(lot.Front, lot.Width, lot.Depth);
        lots.Add(lot);
        lotsByPlace.Add(lot, lot.Front.Position, reach: lot.Width / 2 + lot.Depth);
    }

    bool IsOpen(Lot lot, int side)
    {
        var beside = lot.Front * new Vector3(side * (lot.Width / 2 + 1.6f), 0, lot.Depth / 3);
        foreach (var other in lotsByPlace.Near(beside))
        {
            var inside = other.Front.Inverse() * beside;
            if (MathF.Abs(inside.X) < other.Width / 2 && inside.Z > 0 && inside.Z < other.Depth)
                return false;
        }

        return true;
    }

    /// <param name="Shops">The share of the lots that have one.</param>
    /// <param name="Infill">The chance that a free spot inside a block is built on.</param>
    sealed record Zoning(float Narrowest, float Widest, float Depth, float Shops, float Infill);
}
