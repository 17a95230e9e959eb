/*
 * Checks moving and resizing the throttle button in the layout editor, and reading the stored
 * layout back. The button's area in the window is compared before, during and after editing, and
 * again once the scene has been reloaded. Position and scale are kept in the preferences under
 * keys that begin with the button's name.
 */
using Empina.Content.Screens;
using Empina.Engine.Input;
using Empina.Engine.Ui;

namespace Empina.Tests.Game.Interface;

public sealed class LayoutEditorTests
{
    [Fact]
    public void A_button_is_moved_and_resized_only_while_editing_and_is_found_so_in_the_next_ride()
    {
        using var player = new Player(PlayerSetup.TestGround).Mounted();
        player.Resize(1920, 1080);
        var home = ThrottleOf(player);
        player.Drag("Acelerar", new(-300, 200));
        Assert.Equal(home, ThrottleOf(player));

        player.Press(KeyMap.Settings);
        player.Click("AbaControles");
        player.Click("EditarBotoes");
        // While editing, a touch must neither accelerate nor count as a move: nothing is stored
        // until the button is really dragged.
        using (player.Touch("Acelerar"))
            Assert.Equal(0, player.Bike.rawAccelerationAxisCustom);
        Assert.False(player.Preferences.Has("MotoAcelerar_PosX"));

        player.Drag("Acelerar", new(-600, 200));
        Assert.True(Vector2.Distance(home.Center + new Vector2(-600, 200), ThrottleOf(player).Center) < 1);
        // Drags far below the window; the button's centre stops at the edge, at Y = 0.
        player.Drag("Acelerar", new(0, -5000));
        Assert.Equal(0, ThrottleOf(player).Center.Y, tolerance: 1f);
        // The centre now lies on the edge of the window, so the finger takes hold 5 pixels above
        // it.
        player.Drag(ThrottleOf(player).Center + new Vector2(0, 5), home.Center + new Vector2(-600, 200));
        player.Slide("Tamanho", 1.5f);
        Assert.True(Vector2.Distance(home.Size * 1.5f, ThrottleOf(player).Size) < 1);

        player.Press(Key.Escape);
        using (player.Touch("Acelerar"))
            Assert.True(player.Bike.rawAccelerationAxisCustom > 0);
        // Escape has ended the editing, so the button has its riding colours again besides
        // working.
        Assert.Equal(Theme.OverRoad, player.FindControl("Acelerar").Require<Control>().Colors);

        var edited = ThrottleOf(player);
        player.Do(() => player.App.Scenes.Load(player.Scene.Number));
        player.Frame(2);
        // Exact equality: the reloaded ride must place the button just where the editor left it.
        Assert.Equal(edited, ThrottleOf(player.Mounted()));
    }

    /// <summary>
    /// NaN is neither below nor above any limit, so clamping by comparison alone would let it
    /// through. An untouched player gives the area to expect.
    /// </summary>
    [Fact]
    public void A_stored_layout_that_is_no_number_leaves_the_button_as_designed()
    {
        using var fresh = new Player(PlayerSetup.TestGround);
        using var player = new Player(PlayerSetup.TestGround.Remembering(stored =>
        {
            stored.SetFloat("MotoAcelerar_PosX", float.NaN);
            stored.SetFloat("MotoAcelerar_Scale", float.PositiveInfinity);
        }));
        Assert.Equal(ThrottleOf(fresh), ThrottleOf(player));
    }

    static Area ThrottleOf(Player player) => player.FindControl("Acelerar").Require<Box>().WindowArea;
}
