/*
 * Goes through the settings from the menu, then uses a single ride to edit the button layout, take
 * a photo and try the graphics choices. The order matters: TakePhoto brings the bike to a stop,
 * ChooseGraphics freezes the clock and takes the first view, and ChooseQuickOptions carries on
 * from the settings screen left open. ExpectChange compares pictures without the interface and
 * hands each new one on, through the view field, as the measure for the next choice. The first
 * failed check ends the walk.
 */
using Empina.Content.Screens;
using Empina.Desktop.Rendering;
using Empina.Engine.Input;
using Empina.Game.Common;

namespace Empina.Tour;

/// <summary>The settings' screens, and each graphics choice made on them, which must change one and the same view of the town.</summary>
sealed class SettingsWalk : Walk
{
    /// <summary>
    /// Used from both sides: a difference below 0.002, or 0.2 % of the picture, counts as standing
    /// still, and one above it as a change.
    /// </summary>
    const float LeastChange = 0.002f;

    Player player = null!;
    Snapshot view = null!;

    protected override void Play()
    {
        VisitFromMenu();
        player = Start(PlayerSetup.Ride).Mounted();
        EditLayout();
        TakePhoto();
        ChooseGraphics();
        ChooseQuickOptions();
    }

    void VisitFromMenu()
    {
        player = Start(new() { FirstScene = SceneNumbers.Menu });
        player.Click("Ajustes");
        Show("general");
        foreach (var (tab, name) in ((string, string)[])[("AbaGráficos", "graphics"), ("AbaControles", "controls"), ("AbaSom", "sound")])
        {
            player.Click(tab);
            Show(name);
        }

        // Neither of these is applied, which is what the picture of pending changes needs.
        player.Slide("VolumeDaMusica", 0.4f);
        player.Click("SegurarParaFalar");
        Show("pending");
    }

    void EditLayout()
    {
        player.Press(KeyMap.Settings);
        player.Click("Botões");
        Show("in-the-ride");
        player.Click("AbaControles");
        player.Click("EditarBotoes");
        player.Drag("Drift", new(-60, 30));
        // One slider serves both buttons, so each size follows the drag of the button it is meant
        // for.
        player.Slide("Tamanho", 0.7f);
        player.Drag("Grau", new(-170, 0));
        player.Slide("Tamanho", 1.6f);
        Show("layout-editor");
        player.Click("Concluir");
    }

    void TakePhoto()
    {
        player.SpeedUpTo(8);
        new WheelieRider(player).Hold(2);
        player.Click("ModoFoto");
        // Let go only once photo mode is open, so the wheelie is caught in the photo, and before W
        // and D are pressed there.
        player.Release(KeyMap.Throttle, KeyMap.Wheelie);
        player.Press(Key.W, seconds: 0.9f);
        player.Press(Key.D, seconds: 0.8f);
        player.Drag(new Vector2(900, 400), new(440, 400));
        player.Slide("Lente", 0.4f);
        Show("photo-mode");
        player.Click("OcultarFoto");
        Show("photo");
        player.Press(KeyMap.PhotoMode);
        player.Stop();
    }

    void ChooseGraphics()
    {
        // The brake light gives the bloom something to work on by day.
        player.Run(2);
        player.Hold(KeyMap.Brake);
        player.Run(0.2f);
        // With the game's time stopped, two views differ only by what was chosen. The brake stays
        // held, and the light had 0.2 seconds to come on.
        player.App.Clock.TimeScale = 0;
        player.Press(KeyMap.Settings);
        player.Click("AbaGráficos");
        Picture(player, "graphics-in-the-ride");
        view = Town("usual");

        // Each choice must differ from the one in force before it, or Aplicar would change nothing
        // and fail. That is why the shadows go from "Alta" to "Média" last.
        ApplyEach("Qualidade", "Baixa", "Média", "Alta");
        ApplyEach("Sombras", "Sem", "Baixa", "Alta", "Média");
        ApplyEach("Texturas", "Baixa", "Média", "Alta");
        foreach (string flag in (string[])["Vegetacao", "Nevoa", "Brilho", "Tons", "Cores", "LuzQuente", "EfeitosDeImagem"])
        {
            Apply(flag);
            // The second click turns the switch back, so the next one is tried from the same
            // state. Its picture would only repeat an earlier one and is not saved.
            Apply(flag, isKept: false);
        }

        player.Click("AbaGeral");
        player.Slide("DistanciaDaCamera", 1.5f);
        ExpectChange("camera-distance", () => player.Click("Aplicar"));
    }

    void ChooseQuickOptions()
    {
        player.Click("OpcoesRapidas");
        Show("quick-options");
        // A new measure, taken without comparing, so that opening this screen is not counted as
        // the effect of the first choice.
        view = Town("quick-options-opened");
        // These act on the click itself, with no "Aplicar".
        foreach (string choice in (string[])["BrilhoRapido", "Desfoque", "Ambiente", "TexturasRapidas/Baixa", "QualidadeRapida/Baixa"])
            ExpectChange(choice, () => player.Click(choice));
        ExpectChange("render-distance", () => player.Slide("Alcance", 100));

        player.Click("Voltar");
        ExpectChange("performance-preset", () => player.Click("Desempenho"));
        player.Click("AbaGeral");
        player.Click("OpcoesRapidas");
        player.Run(0.5f);
        Picture(player, "quick-options-after-the-preset");
        Expect(Town().DifferenceFrom(view) < LeastChange, "opening the quick options again leaves the picture as the preset made it");
    }

    void ApplyEach(string row, params string[] choices) => Array.ForEach(choices, choice => Apply($"{row}/{choice}"));

    void Apply(string choice, bool isKept = true)
    {
        player.Click(choice);
        // The choice is already clicked when ExpectChange first looks, so this also proves that
        // nothing changes before "Aplicar".
        ExpectChange(choice, () => player.Click("Aplicar"), isKept);
    }

    /// <param name="isKept">Whether the picture is saved too.</param>
    void ExpectChange(string name, Action change, bool isKept = true)
    {
        var before = view;
        Expect(Town().DifferenceFrom(before) < LeastChange, $"the view stands still before {name}");
        change();
        // A slash would name a folder, so "Sombras/Sem" is saved as "sombras-sem".
        view = Town(isKept ? name.Replace('/', '-').ToLowerInvariant() : null);
        Expect(view.DifferenceFrom(before) > LeastChange, $"{name} changes the picture");
    }

    /// <summary>Without the interface, whose switches would change any picture.</summary>
    Snapshot Town(string? name = null)
    {
        Snapshot town = null!;
        WithoutInterface(player, () => town = name is null ? Look(player) : Picture(player, name));
        return town;
    }

    void Show(string name)
    {
        player.Run(0.5f);
        player.CheckLayoutAtEverySize(size => Picture(player, $"{name}-{size}"));
    }
}
