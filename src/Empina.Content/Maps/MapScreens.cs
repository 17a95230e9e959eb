using Empina.Content.Screens;
using Empina.Engine.Input;
using Empina.Engine.Navigation;
using Empina.Engine.Ui;
using Empina.Game.Interface.Panels;
using Empina.Game.World.Maps;
using SkiaSharp;
using static Empina.Content.Screens.Kit;

namespace Empina.Content.Maps;

/// <summary>The minimap with its radar, and the big map.</summary>
static class MapScreens
{
    /// <summary>A block and a half: at town speeds, the next corner shows some eight seconds ahead.</summary>
    const float MinimapRange = 130;
    const float LeastZoom = 0.5f, MostZoom = 2;

    static readonly Picture Arrow = new(32, 32, DrawArrow);

    /// <param name="town">Lies over the copy of the town that the player is in.</param>
    public static void Add(Scene scene, Hud hud, SceneObject town)
    {
        var follower = new VehicleMapTarget();
        var player = scene.Add("AlvoDoMapa").With(new LocalMapTarget(follower), follower);
        var navigator = town.Add(new Navigator { Profile = TownMap.Profile, Player = player, Minimap = hud.Minimap.SceneObject });
        MapSights.Mark(town);

        hud.Minimap.Holding(Minimap(navigator)).Show();
        AddBigMap(scene, hud, navigator);
    }

    static Widget[] Minimap(Navigator navigator) =>
    [
        Make("Ruas", new MinimapView { Navigator = navigator, Range = MinimapRange }).Sized(Hud.MinimapSize, Hud.MinimapSize).Holding(
            Figure(Plate.Round with { Fill = Color.Clear, Outline = Theme.Ink, OutlineWidth = 5 }).Named("Aro").Filling(-2)),
        Make("Radar", new Radar { Navigator = navigator, Range = MinimapRange }).Sized(Hud.MinimapSize, Hud.MinimapSize),
        Figure(Arrow, 24, 24),
    ];

    static void AddBigMap(Scene scene, Hud hud, Navigator navigator)
    {
        var (toggle, sync) = (new BigMapController(), new BigMapRotationSync());
        var size = TownMap.Profile.Size;
        var sheet = Make("Folha", new MapSheet { Navigator = navigator }).Sized(size.X, size.Y).With(sync);
        var arrow = Figure(Arrow, 36, 36).Named("Voce");
        var zoom = SliderBar("Zoom", LeastZoom, MostZoom, sync.SetZoom);
        var wheel = new WheelZoom(zoom);
        var close = IconButton("FecharMapa", "xmark", toggle.ToggleBigMap).OnKey(Key.Escape);

        // Under the panel the HUD's button is out of its key's reach, so the panel has one of its own.
        var panel = scene.Add(Layer("MapaGrande", Depth.Page,
            Group("Fundo", sheet, arrow).Filling().Blocking().With(wheel),
            Legend(navigator, out var locator).At(Anchor.TopLeft, Hud.Edge, -Hud.Edge),
            close.At(Anchor.TopRight, -Theme.Margin, -Hud.Edge),
            Controls(zoom, wheel, sync, toggle).At(Anchor.Bottom, 0, Hud.Edge)).With(new Curtain(Depth.Page), new CoversWorld()).Hidden());

        (toggle.bigMapPanel, toggle.bigMapContent, sync.playerArrow) = (panel.SceneObject, sheet.Box, arrow.SceneObject);
        scene.Add("ControleDoMapa").With(toggle, new BigMapIconManager { iconsContainer = sheet.Box }, locator);
        hud.Offer(HudButton.Map, toggle.ToggleBigMap);
    }

    static StackLayout Legend(Navigator navigator, out Minimap locator)
    {
        var lines = ((MapPin[])[MapPin.Parcel, MapPin.Doorstep, .. MapSights.Pins])
            .Select(pin => Row(Centred(pin.Look()).Sized(28, 28), Text(pin.Caption, Theme.Small)));
        return Card([Title("Mapa").FontSize(28), .. lines, Overview(navigator, out locator)]).Spaced(4).Padded(18, 14);
    }

    /// <summary>All the town, small, with a dot where the player is: close up, or turned, the big map no longer shows that.</summary>
    /// <param name="locator">Caps the frame rate when it starts, so it belongs on an object that is on before the bike sets its own.</param>
    static Box Overview(Navigator navigator, out Minimap locator)
    {
        const float Width = 172, DotSize = 9;

        var profile = TownMap.Profile;
        float shrink = Width / profile.Size.X;
        var perMetre = profile.UnitScale * shrink;
        var sheet = Make("Planta", new MapSheet { Navigator = navigator }).Filling();
        sheet.SceneObject.LocalScale = new(shrink, shrink, 1);
        var dot = Figure(Plate.Round with { Outline = Theme.Ink, OutlineWidth = 2 }, DotSize, DotSize).Named("VoceNaCidade")
            .Colored(Theme.Alarm);

        // The marker stands at offset − metres × ratio: a ratio below zero moves it with the player, east and north.
        locator = new Minimap
        {
            ReferencePoints = [new(-perMetre.X, -perMetre.Y, 0), Vector3.One],
            offset = -perMetre * new Vector2(profile.Bounds.Centre.X, profile.Bounds.Centre.Z),
            player = dot.Box,
            mapSpace = navigator.SceneObject,
        };
        return Group("Miniatura", sheet, dot).Sized(Width, Width * profile.Size.Y / profile.Size.X).Clipping(6);
    }

    static StackLayout Controls(Slider zoom, WheelZoom wheel, BigMapRotationSync sync, BigMapController toggle)
    {
        var rotation = Switch("GirarMapa", isOn => sync.rotateMap = isOn);
        zoom.SetSilently(sync.currentZoom);
        rotation.SetSilently(sync.rotateMap);
        var back = Chip("VoltarAoRole", "Voltar", toggle.ToggleBigMap).OnKey(KeyMap.Map).Holding(KeyCap(KeyMap.Map));
        return Row(
                Magnifier("Afastar", "magnifying-glass-minus", () => wheel.Step(-1)), zoom.Wide(220),
                Magnifier("Aproximar", "magnifying-glass-plus", () => wheel.Step(1)), Group("Vao").Wide(10),
                Text("Girar comigo", Theme.Strong).FontSize(16), rotation, Group("Vao").Wide(10), back)
            .Padded(22, 0).Tall(62).On(Theme.Board, Theme.Asphalt).Blocking();
    }

    static Button Magnifier(string name, string icon, Action onClick) =>
        Pressable(name, Centred(Symbol(icon, 18)).Sized(40, 40).On(Plate.Round, Theme.Kerb), onClick);

    static void DrawArrow(SKCanvas canvas)
    {
        using var shape = SKPath.ParseSvgPathData("M16 3 L27 28 L16 22 L5 28 Z");
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 4.5f, StrokeJoin = SKStrokeJoin.Round };
        (paint.IsStroke, paint.Color) = (true, Pen.ToSkia(Theme.Ink));
        canvas.DrawPath(shape, paint);
        (paint.IsStroke, paint.Color) = (false, Pen.ToSkia(Theme.Alarm));
        canvas.DrawPath(shape, paint);
    }
}
