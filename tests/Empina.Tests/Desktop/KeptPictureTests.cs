using Empina.Desktop.Rendering;
using Empina.Engine.Graphics;
using Empina.Game.Interface.Buttons;

namespace Empina.Tests.Desktop;

/// <summary>
/// The menu's street and its interface are drawn once and shown again while they stand still: what is shown again must be what
/// would be drawn, and whatever changes in the street must show in the very next picture.
/// </summary>
[Collection(nameof(Pictures))]
public sealed class KeptPictureTests : IDisposable
{
    // Pictures are read back as bytes, so a pixel that differs at all differs by more than this.
    const float AnyDifference = 0.001f;

    readonly Photographer photographer = new();
    readonly Player player = new(PlayerSetup.Menu);

    public KeptPictureTests()
    {
        // Game time stops the clouds, and the button that pulses by the clock is stilled, so that nothing moves on its own.
        player.RunUntil(() => player.CanClick("Jogar"));
        player.Do(() => player.Find<UIButtonPulseGlow>().Enabled = false);
        player.App.Clock.TimeScale = 0;
        player.Step(1);
    }

    public static TheoryData<string> Changes => ["the stand turns", "the podium", "the sun", "the focus", "the sky", "time"];

    public void Dispose()
    {
        player.Dispose();
        photographer.Dispose();
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void The_standing_menu_shows_what_it_would_draw_and_a_change_at_once(string change)
    {
        var drawn = photographer.Take(player.App);
        var shownAgain = Enumerable.Range(0, 3).Select(_ => photographer.Take(player.App)).ToArray();

        Change(change);
        player.Step();
        var changed = photographer.Take(player.App);

        Assert.All(shownAgain, picture => Assert.Equal(0, picture.DifferenceFrom(drawn, tolerance: 0)));
        Assert.True(changed.DifferenceFrom(drawn, tolerance: 0) > AnyDifference, $"Nothing showed of {change}.");
    }

    [Fact]
    public void The_pulsing_button_painted_over_the_kept_picture_is_what_the_whole_would_paint()
    {
        player.Do(() => player.Find<UIButtonPulseGlow>().Enabled = true);
        for (int frame = 0; frame < 8; frame++)
        {
            player.Step(0.05f);
            photographer.Take(player.App);
        }

        // Hiding a button and showing it again has the whole interface painted anew, at the same moment of the pulse.
        var overTheKept = photographer.Take(player.App);
        var quit = player.Find("SairDoJogo");
        player.Do(() => quit.SetActive(false));
        photographer.Take(player.App);
        player.Do(() => quit.SetActive(true));
        var whole = photographer.Take(player.App);

        Assert.Equal(0, overTheKept.DifferenceFrom(whole, tolerance: 0));
    }

    [Fact]
    public void A_step_of_the_clouds_painted_over_the_kept_street_is_what_drawing_it_whole_shows()
    {
        // The camera comes to a stand in the menu's first seconds.
        player.App.Clock.TimeScale = 1;
        for (int frame = 0; frame < 150; frame++)
            player.Step(0.1f);
        var before = photographer.Take(player.App);
        photographer.Take(player.App);
        photographer.Take(player.App);
        for (int frame = 0; frame < 30; frame++)
            player.Step(0.1f);
        player.App.Clock.TimeScale = 0;
        var overTheKept = photographer.Take(player.App);

        // Turning the stand away and back has the street drawn whole again, with the clouds where they are now.
        var stand = player.Find("Expositor");
        player.Do(() => stand.LocalRotation *= Rotations.Euler(0, 20, 0));
        photographer.Take(player.App);
        player.Do(() => stand.LocalRotation *= Rotations.Euler(0, -20, 0));
        var whole = photographer.Take(player.App);

        Assert.True(overTheKept.DifferenceFrom(before, tolerance: 0) > AnyDifference, "The clouds did not move.");
        Assert.Equal(0, overTheKept.DifferenceFrom(whole, tolerance: 0));
    }

    void Change(string change)
    {
        var scene = player.App.Scene;
        switch (change)
        {
            case "the stand turns":
                player.Do(() => player.Find("Expositor").LocalRotation *= Rotations.Euler(0, 20, 0));
                break;
            case "the podium":
                player.Do(() => player.Find("Plataforma").Require<MeshRenderer>().Material.Color = Color.Hex(0x20A040));
                break;
            case "the sun":
                player.Do(() => player.Find("Sol").Require<Light>().Intensity *= 0.5f);
                break;
            case "the focus":
                player.Do(() => PostVolume.RunningIn(scene)!.Effect<DepthOfField>()!.SharpUpTo = 2);
                break;
            case "the sky":
                player.Do(() => scene.Atmosphere.Sky = Sky.Clear);
                break;
            case "time":
                player.App.Clock.TimeScale = 1;
                for (int frame = 0; frame < 40; frame++)
                    player.Step(0.1f);
                break;
        }
    }
}
