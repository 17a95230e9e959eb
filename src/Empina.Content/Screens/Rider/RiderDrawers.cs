using Empina.Engine.Ui;
using Empina.Game.Vehicles.OnFoot;
using Empina.Game.Vehicles.Tricks;
using static Empina.Content.Screens.Kit;

namespace Empina.Content.Screens.Rider;

/// <summary>
/// The trick panel and the helmet's. They open one at a time in the phone's place, clear of the rider and the pedals, and while one
/// is open the number keys work it.
/// </summary>
static class RiderDrawers
{
    public static void Add(Scene scene, Hud hud)
    {
        var (tricks, helmet) = (TrickPanel.Make(), HelmetPanel.Make());
        Attach(hud, HudButton.Tricks, tricks, other: helmet, () => TricksController.Own is not null && !EnterExitVehicle.IsLocalPlayerOnFoot);
        Attach(hud, HudButton.Helmet, helmet, other: tricks, () => HelmetPanel.WornIn(scene) is not null);
    }

    /// <summary>A choice in a drawer, on the number key for its place.</summary>
    public static Button Tile(string name, int place, Widget picture, string caption, Action? onClick = null)
    {
        var key = KeyMap.Choices[place];
        var face = Column(picture, Text(caption, Theme.Tag with { Size = 9.5f, Spacing = 0.02f }))
            .Spaced(3).Aligned(Align.Center, Align.Center).On(Theme.Tile, Theme.Kerb)
            .Holding(KeyCap(key).At(Anchor.TopRight, 3, 4));
        return Pressable(name, face, onClick).OnKey(key);
    }

    public static void Light(Button tile, bool isLit) => tile.Background.Color = isLit ? Theme.Chosen : Theme.Kerb;

    static void Attach(Hud hud, HudButton button, StackLayout drawer, StackLayout other, Func<bool> isOfUse)
    {
        drawer.Padded(10).On(Theme.Rimmed, Theme.Ink with { A = 0.85f }).Blocking().Hidden().With(new Entrance())
            .At(Anchor.TopRight, Hud.BesideRiderBar.X, Hud.BesideRiderBar.Y);
        hud[button].Wired = () =>
        {
            other.Hide();
            if (hud.Phone.Slide.isPhoneUp)
                hud.Phone.Slide.TogglePhone();
            drawer.Flip();
        };
        hud[HudButton.Phone].Wired += drawer.Hide;
        hud.Canvas.Holding(drawer).With(new Offering(hud[button], drawer, isOfUse));
    }

    /// <summary>Shows a drawer's button only while there is something for it to work.</summary>
    sealed class Offering(Button button, Widget drawer, Func<bool> isOfUse) : Component
    {
        const float Interval = 0.25f;

        protected override void OnStart() => Every(Interval, Look);

        void Look()
        {
            button.SceneObject.SetActive(isOfUse());
            if (!button.SceneObject.IsSwitchedOn)
                drawer.Hide();
        }
    }
}
