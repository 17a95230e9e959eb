using Empina.Engine.Input;

namespace Empina.Content.Screens;

public enum HudDock
{
    /// <summary>A bar along the top: the game around the ride.</summary>
    Session,

    /// <summary>A bar beside that: the cameras.</summary>
    Views,

    /// <summary>A bar over the steering: lamps, horn and siren.</summary>
    Lamps,

    /// <summary>A bar down the right edge: what the rider does.</summary>
    Rider,
}

/// <summary>
/// A small button of the HUD. Each has its place from the start, so the HUD's order does not depend on who adds what when.
/// </summary>
/// <param name="ReadsOwnKey">The component behind it watches the key, so the button only shows it.</param>
public sealed record HudButton(string Name, string Caption, string Icon, Key Key, HudDock Dock, bool ReadsOwnKey = false)
{
    public static readonly HudButton
        Leave = new("Sair", "Sair", "door-open", KeyMap.Leave, HudDock.Session),
        Camera = new("Camera", "Trocar a câmera", "video", KeyMap.Camera, HudDock.Views),
        FrontView = new("CameraFrente", "Ver de frente", "camera-rotate", KeyMap.FrontView, HudDock.Views),
        TailView = new("CameraRabeta", "Ver a rabeta", "eye", KeyMap.TailView, HudDock.Views),
        Settings = new("Ajustes", "Ajustes", "sliders", KeyMap.Settings, HudDock.Session),
        PhotoMode = new("ModoFoto", "Modo foto", "camera", KeyMap.PhotoMode, HudDock.Session, ReadsOwnKey: true),
        Players = new("Jogadores", "Sala", "users", KeyMap.Players, HudDock.Session),
        Voice = new("Voz", "Falar", "microphone", KeyMap.Voice, HudDock.Session, ReadsOwnKey: true),
        Horn = new("Buzina", "Buzina", "bullhorn", KeyMap.Horn, HudDock.Lamps, ReadsOwnKey: true),
        LeftSignal = new("SetaEsquerda", "Seta esquerda", "left-long", KeyMap.LeftSignal, HudDock.Lamps),
        Hazard = new("PiscaAlerta", "Pisca-alerta", "triangle-exclamation", KeyMap.Hazard, HudDock.Lamps),
        RightSignal = new("SetaDireita", "Seta direita", "right-long", KeyMap.RightSignal, HudDock.Lamps),
        Backfires = new("Pipoco", "Pipoco", "burst", KeyMap.Backfires, HudDock.Lamps),
        Siren = new("Sirene", "Sirene", "land-mine-on", KeyMap.Siren, HudDock.Lamps),
        CarSiren = Siren with { Name = "SireneCarro" },
        Phone = new("Celular", "Celular", "mobile-screen", KeyMap.Phone, HudDock.Rider),
        Map = new("AbrirMapa", "Mapa", "map", KeyMap.Map, HudDock.Rider),
        Tricks = new("Manobras", "Manobra", "person-running", KeyMap.Tricks, HudDock.Rider),
        Helmet = new("Capacete", "Capacete", "helmet-safety", KeyMap.Helmet, HudDock.Rider),
        Ignition = new("LigaDesliga", "Motor", "key", KeyMap.Ignition, HudDock.Rider, ReadsOwnKey: true),
        GetOff = new("Descer", "Descer", "person-walking", KeyMap.GetOff, HudDock.Rider),
        Respawn = new("Renascer", "Resgate", "rotate-left", KeyMap.Respawn, HudDock.Rider);

    public static IReadOnlyList<HudButton> All { get; } =
    [
        Leave, Settings, PhotoMode, Players, Voice,
        Camera, FrontView, TailView,
        LeftSignal, Hazard, RightSignal, Horn, Backfires, Siren, CarSiren,
        Phone, Map, Tricks, Helmet, Ignition, GetOff, Respawn,
    ];
}
