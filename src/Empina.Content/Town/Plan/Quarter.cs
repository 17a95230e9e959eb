namespace Empina.Content.Town.Plan;

public enum Quarter
{
    /// <summary>Shops and flats along the avenue.</summary>
    Comercio,

    /// <summary>The cobbled old town round the church.</summary>
    Centro,

    /// <summary>Brick houses stacked up the hill.</summary>
    Morro,

    /// <summary>Villas among trees.</summary>
    Jardim,

    /// <summary>Cottages behind walls, round the football pitch.</summary>
    Varzea,
}

static class Quarters
{
    public static Quarter At(Vector3 point) => point switch
    {
        { Z: < -42 } => Quarter.Varzea,
        { Z: < 34 } => Quarter.Comercio,
        { X: < -150 } => Quarter.Jardim,
        { X: > 145 } => Quarter.Morro,
        _ => Quarter.Centro,
    };
}
