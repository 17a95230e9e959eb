using Empina.Content.Town.Models;
using Empina.Content.Town.Plan;
using static Empina.Content.Town.Models.Finishes;

namespace Empina.Content.Town.Buildings;

/// <summary>A piece of the wall that closes a block where no house does, with bougainvillea spilling over it here and there.</summary>
static class YardWall
{
    const float Height = 1.5f, Thickness = 0.3f;

    public static void Raise(Site site, Vector3 left, Vector3 right, Quarter quarter, Random random)
    {
        var face = quarter switch
        {
            Quarter.Centro => Stone,
            Quarter.Morro => Brick(),
            _ => Plaster(0xE8DCC0),
        };
        site.Boundary(left, right, Height, Thickness, face);
        if (random.Happens(0.2f))
        {
            var behind = left + Vector3.Cross(right - left, Vector3.Up).Normalized() * 0.8f;
            site.Plant(new(random.Happens(0.6f) ? TreeKind.Bougainvillea : TreeKind.Banana, behind, random.Between(0.9f, 1.25f)), random);
        }
    }
}
