namespace Empina.Content.Characters;

/// <summary>Builds people under an object, standing at its origin at rest. <see cref="Gaits"/> then make them move.</summary>
public static class People
{
    public static Person Dressed(SceneObject root, Outfit outfit)
    {
        var dresser = new Dresser(root);
        dresser.AddBody(outfit.IsFemale);
        foreach (var (garment, print) in outfit.Pieces)
            dresser.Add(garment, outfit.IsFemale, print);
        return dresser.Person;
    }
}
