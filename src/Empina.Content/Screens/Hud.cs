using Empina.Engine.Input;
using Empina.Engine.Ui;
using Empina.Game.Common;
using Empina.Game.Vehicles.Controls;
using static Empina.Content.Screens.Kit;

namespace Empina.Content.Screens;

/// <summary>
/// What lies over the ride. Everything keeps to the edges, in docks that features add to; the middle is the road's. The riding controls
/// are the only large things, and the other buttons share three slim bars.
/// <code>
/// Minimap  session bar            Readouts
/// Feed            score      phone  rider bar
/// lamp bar
/// steering       Prompts              pedals
/// </code>
/// </summary>
public sealed class Hud
{
    public const float Edge = 20, MinimapSize = 160, SteeringHeight = 200, ReadoutHeight = 32, ReadoutFontSize = 15;

    /// <summary>From the top right corner to that of whatever opens beside the rider's bar: the phone, a drawer.</summary>
    public static readonly Vector2 BesideRiderBar = new(-Edge - RailCellSize.X - Theme.Gap, -Edge - ReadoutHeight - 8);

    readonly Dictionary<HudButton, Button> buttons = HudButton.All.ToDictionary(button => button, Cell);

    public Hud(Scene scene)
    {
        var (moto, car) = (RidingControls.ForMotorcycle(Controller), RidingControls.ForCar(Controller).Hidden());
        Canvas = scene.Add(Layer("HUD", Depth.Screen,
            Controls.Holding(moto, car).Filling(),
            Minimap.Hidden().At(Anchor.TopLeft, Edge, -Edge),
            Feed.At(Anchor.TopLeft, Edge, -Edge - MinimapSize - 14),
            Row(Bar(Row(), HudDock.Session), Bar(Row(), HudDock.Views)).Spaced(6).At(Anchor.TopLeft, Edge + MinimapSize + 14, -Edge),
            Bar(Row(), HudDock.Lamps).At(Anchor.BottomLeft, Edge, SteeringHeight + 2),
            Bar(Column(), HudDock.Rider).At(Anchor.TopRight, -Edge, BesideRiderBar.Y),
            Readouts.At(Anchor.TopRight, -Edge, -Edge),
            Score(),
            Prompts.At(Anchor.Bottom, 0, Edge)).With(Controller));
        Canvas.SceneObject.Tag = Tags.UIController;

        Phone = new(this);
        (Controller.moto, Controller.car, Controller.btcorte) = (moto.SceneObject, car.SceneObject, Controller.mtCorte!.SceneObject);
        (Controller.mtSirene, Controller.carSirene) = (this[HudButton.Siren].SceneObject, this[HudButton.CarSiren].SceneObject);
        (Controller.mtPiscaAlerta, Controller.ligaDesliga) = (this[HudButton.Hazard].SceneObject, this[HudButton.Ignition].SceneObject);
    }

    public Canvas Canvas { get; }

    public UIController Controller { get; } = new();

    public Phone Phone { get; }

    /// <summary>The sets of steering and pedals. The player can rearrange their buttons, and photo mode switches them all off.</summary>
    public Box Controls { get; } = Group("Comandos");

    /// <summary>One strip at the top right, for an icon and a figure each: money, fuel, eggs.</summary>
    public StackLayout Readouts { get; } = Row().Named("Leituras").Spaced(18).Padded(12, 0).Tall(ReadoutHeight).On(Theme.Tile, Theme.Smoke);

    /// <summary>The disc in the top left corner. Show it when it holds something.</summary>
    public Box Minimap { get; } = Group("Minimapa").Sized(MinimapSize, MinimapSize).On(Plate.Round, Theme.Ink);

    /// <summary>Down the left, under the minimap: jobs in hand, chat lines.</summary>
    public StackLayout Feed { get; } = Column().Named("Mural").Spaced(6).Aligned(Align.Start).Wide(300);

    /// <summary>Bottom middle, for short messages and for what the place offers: a parcel, the pump.</summary>
    public StackLayout Prompts { get; } = Column().Named("Ofertas").Aligned(Align.Center);

    /// <summary>A small button, hidden until it is offered or a component shows it.</summary>
    public Button this[HudButton button] => buttons[button];

    /// <summary>Shows a small button and binds it.</summary>
    public Button Offer(HudButton button, Action? onClick = null)
    {
        this[button].Wired += onClick;
        this[button].Show();
        return this[button];
    }

    StackLayout Bar(StackLayout stack, HudDock dock) => stack.Named($"Barra{dock}").Spaced(0).On(Theme.Tile, Theme.Smoke)
        .Holding(HudButton.All.Where(button => button.Dock == dock).Select(button => this[button]));

    static Button Cell(HudButton button)
    {
        var cell = button.Dock == HudDock.Rider
            ? RailCell(button.Name, button.Caption, button.Icon, button.Key)
            : BarCell(button.Name, button.Caption, button.Icon, button.Key, isTipAbove: button.Dock == HudDock.Lamps);
        return cell.OnKey(button.ReadsOwnKey ? Key.None : button.Key).Hidden();
    }

    static Label Score()
    {
        var style = Theme.Loud with { Size = 54, Outline = Theme.Ink, OutlineWidth = 3.5f, Shadow = Theme.Ink, ShadowOffset = new(3, 4) };
        var score = Text("", style).Named("TextoPontuacaoGrau").Rich().Centered().Colored(Color.White);
        return score.At(Anchor.Top, 0, -62).Sized(520, 150).With(new FadeGroup { Alpha = 0 });
    }
}
