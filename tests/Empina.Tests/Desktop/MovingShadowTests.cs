using Empina.Content.Characters;
using Empina.Desktop.Rendering;
using Empina.Engine.Graphics;

namespace Empina.Tests.Desktop;

/// <summary>
/// The shadows of static things are kept while the camera stands, and what moves is drawn over them and taken off again where it
/// was: the picture must be the very one that shadow maps drawn anew would give.
/// </summary>
[Collection(nameof(Pictures))]
public sealed class MovingShadowTests : IDisposable
{
    readonly Photographer photographer = new();
    readonly Player player = Player.In(Stage);

    public void Dispose()
    {
        player.Dispose();
        photographer.Dispose();
    }

    [Fact]
    public void Things_that_move_across_the_kept_shadows_leave_the_picture_that_a_fresh_drawing_gives()
    {
        var (crate, rider) = (player.Find("Crate"), player.Find("Rider"));
        var emptyStreet = PictureWithout(crate, rider);
        for (int step = 0; step < 6; step++)
        {
            // Near the camera and far off, in both cascades, turning as they go.
            player.Do(() =>
            {
                crate.Position = new(-4 + 3 * step, 0.6f, 8 + 6 * (step % 3));
                crate.LocalRotation *= Rotations.Euler(0, 35, 0);
                rider.Position = new(3 - 2 * step, 0, 6 + 4 * step);
            });
            var drawnOver = photographer.Take(player.App);
            var fresh = DrawnAfresh();

            Assert.True(drawnOver.DifferenceFrom(emptyStreet) > 0.002f, $"Step {step}: nothing moving shows.");
            Assert.Equal(0, drawnOver.DifferenceFrom(fresh, tolerance: 0));
        }
    }

    Snapshot PictureWithout(params SceneObject[] movers)
    {
        player.Do(() => Array.ForEach(movers, mover => mover.SetActive(false)));
        var picture = photographer.Take(player.App);
        player.Do(() => Array.ForEach(movers, mover => mover.SetActive(true)));
        photographer.Take(player.App);
        return picture;
    }

    // A sun turned and turned back has every shadow map drawn anew.
    Snapshot DrawnAfresh()
    {
        var sun = player.Find("Sun");
        var facing = sun.LocalRotation;
        player.Do(() => sun.LocalRotation = facing * Rotations.Euler(1, 0, 0));
        photographer.Take(player.App);
        player.Do(() => sun.LocalRotation = facing);
        return photographer.Take(player.App);
    }

    /// <summary>A street of posts that cast long shadows, seen from above and aside.</summary>
    internal static void Stage(Scene scene)
    {
        var matt = new Surface(Color.White) { Gloss = 0 };
        var (ground, posts) = (new MeshBuilder(), new MeshBuilder());
        ground.Box(Vector3.Down / 2, new(80, 1, 80), matt);
        for (float z = 0; z < 40; z += 2.5f)
            posts.Box(new(z % 5 == 0 ? -5 : 5, 1.5f, z), new(0.3f, 3, 0.3f), matt);

        scene.Atmosphere.HasFog = false;
        scene.Add("Ground").Add(new MeshRenderer(ground.Build(), new()) { IsStatic = true, CastsShadow = false });
        scene.Add("Posts").Add(new MeshRenderer(posts.Build(), new()) { IsStatic = true });
        scene.Add("Crate").Add(new MeshRenderer(new MeshBuilder().Box(Vector3.Zero, new(1.5f, 1.2f, 0.8f), matt).Build(), new()));
        People.Player(scene.Add("Rider"));
        scene.Add("Sun", rotation: Rotations.Euler(40, 60, 0)).Add(new Light(LightKind.Directional));
        scene.Add("Camera", new(0, 6, -4), Rotations.Euler(30, 0, 0)).Add(new Camera());
    }
}
