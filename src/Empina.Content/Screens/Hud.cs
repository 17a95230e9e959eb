using Empina.Engine.Input;
using Empina.Engine.Ui;
using Empina.Game.Common;
using Empina.Game.Vehicles.Controls;
using static Empina.Content.Screens.Kit;

namespace Empina.Content.Screens;

/// <summary>
/// What lies over the ride. Everything keeps to the edges, in docks that features add to; the middle is the road's.
/// <code>
/// session buttons      Notices      Readouts  Minimap
/// camera buttons        score
/// Feed                                  rider buttons
/// lamp buttons         Prompts
/// steering             Gauges                  pedals
/// </code>
/// </summary>
public sealed class Hud
{
    public const float Edge = 20, MinimapSize = 170, SteeringHeight = 210;

    readonly Dictionary<HudButton, Button> buttons = HudButton.All.ToDictionary(button => button, Tile);

    public Hud(Scene scene)
    {
        var (moto, car) = (RidingControls.ForMotorcycle(Controller), RidingControls.ForCar(Controller).Hidden());
        Canvas = scene.Add(Layer("HUD", Depth.Screen,
            Controls.Holding(moto, car).Filling(),
            Column(Row(Docked(HudDock.Session)), Row(Docked(HudDock.Views)), Feed).Spaced(12).At(Anchor.TopLeft, Edge, -Edge),
            Row(Docked(HudDock.Lamps)).At(Anchor.BottomLeft, Edge, SteeringHeight + 4),
            Grid(2, HudTileSize, Docked(HudDock.Rider)).At(Anchor.TopRight, -Edge, -Edge - MinimapSize - 22),
            Row(Readouts, Minimap.Hidden()).Spaced(16).Aligned(Align.Start).At(Anchor.TopRight, -Edge, -Edge),
            Notices.At(Anchor.Top, 0, -Edge),
            Score(),
            Column(Prompts, Gauges).Aligned(Align.Center).At(Anchor.Bottom, 0, Edge)).With(Controller));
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

    /// <summary>Top right, beside the minimap, for badges: money, fuel, eggs.</summary>
    public StackLayout Readouts { get; } = Column().Named("Leituras").Spaced(8).Aligned(Align.End);

    /// <summary>The square in the top right corner. Show it when it holds something.</summary>
    public Box Minimap { get; } = Group("Minimapa").Sized(MinimapSize, MinimapSize);

    /// <summary>Down the left, under the buttons: jobs in hand, chat lines.</summary>
    public StackLayout Feed { get; } = Column().Named("Mural").Spaced(6).Aligned(Align.Start).Wide(300);

    /// <summary>Top middle, for short messages.</summary>
    public StackLayout Notices { get; } = Column().Named("Avisos").Spaced(6).Aligned(Align.Center).Wide(380);

    /// <summary>Bottom middle, for what the place offers: a parcel, the pump.</summary>
    public StackLayout Prompts { get; } = Column().Named("Ofertas").Aligned(Align.Center);

    /// <summary>Along the bottom, for dials.</summary>
    public StackLayout Gauges { get; } = Row().Named("Mostradores");

    /// <summary>A small button, hidden until it is offered or a component shows it.</summary>
    public Button this[HudButton button] => buttons[button];

    /// <summary>Shows a small button and binds it.</summary>
    public Button Offer(HudButton button, Action? onClick = null)
    {
        this[button].Wired += onClick;
        this[button].Show();
        return this[button];
    }

    IEnumerable<Widget> Docked(HudDock dock) => HudButton.All.Where(button => button.Dock == dock).Select(button => this[button]);

    static Button Tile(HudButton button) =>
        HudTile(button.Name, button.Caption, button.Icon, button.Key).OnKey(button.ReadsOwnKey ? Key.None : button.Key).Hidden();

    static Label Score()
    {
        var style = Theme.Loud with { Size = 54, Outline = Theme.Ink, OutlineWidth = 3.5f, Shadow = Theme.Ink, ShadowOffset = new(3, 4) };
        var score = Text("", style).Named("TextoPontuacaoGrau").Rich().Centered().Colored(Color.White);
        return score.At(Anchor.Top, 0, -56).Sized(520, 150).With(new FadeGroup { Alpha = 0 });
    }
}
