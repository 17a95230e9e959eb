/*
 * Builds the settings page around one GameSettingsPanel. The constructor adds the panel to the
 * scene, and the tab methods then create the widgets and write most of them into the panel's
 * fields through out parameters, so the panel has its controls once the constructor ends.
 * Difficulty and steering go round those fields, through Choices and a preference key. Open
 * prepares the panel and shows the page, and closing the quick options leads back here.
 */
using Empina.Engine.Graphics;
using Empina.Engine.Input;
using Empina.Engine.Ui;
using Empina.Game.Common;
using Empina.Game.Interface.Settings;
using Empina.Game.Vehicles.Cameras;
using Empina.Game.Vehicles.Wheelie;
using static Empina.Content.Screens.Kit;
using static Empina.Content.Screens.Settings.SettingRows;

namespace Empina.Content.Screens.Settings;

/// <summary>The settings panel's four tabs, the same in the menu and in the ride.</summary>
sealed class SettingsPage
{
    /// <summary>
    /// The reference is fixed, but the panel's fields are filled bit by bit while the tabs are
    /// built.
    /// </summary>
    readonly GameSettingsPanel panel;

    /// <param name="difficulty">None in the menu, where the choice is only stored.</param>
    /// <param name="editLayout">None in the menu, where there are no buttons to move.</param>
    public SettingsPage(Scene scene, Canvas quickOptions, NivelController? difficulty, Action? editLayout)
    {
        // Both lookups include inactive objects and happen once, so the volume and the camera must
        // already be in the scene. Without a CameraDistance the target stays null.
        panel = scene.Add("GameSettingsPanel").Add(new GameSettingsPanel
        {
            globalVolume = scene.Find<PostVolume>(includeInactive: true),
            cameraDistanceTarget = scene.Find<CameraDistance>(includeInactive: true)?.SceneObject,
            baseCameraLocalPosition = CameraDistance.Usual,
        });

        // Needs the panel, whose fields these calls fill, and must precede the tabs, which take
        // their pages by position. A new page needs a tab with the same index.
        Widget[] pages = [General(difficulty, quickOptions), Graphics(), Sound(), Controls(editLayout)];
        var tabs = Row(
            Tab("Geral", "gear", pages[0], out panel.generalTab),
            Tab("Gráficos", "display", pages[1], out panel.graphicsTab),
            Tab("Som", "volume-high", pages[2], out panel.audioTab),
            Tab("Controles", "gamepad", pages[3], out panel.controlsTab)).Spaced(6).Padded(4, 0);
        Canvas = SidePage("PaginaAjustes", "Ajustes", PageWidth, [tabs, .. pages.Select(page => page.Growing()), MainButtons()]);
        // The quick options cover some of the same settings, such as quality, textures and bloom.
        // When they close, this page shows again, the panel takes in what is now in effect, and
        // the General tab opens, the one they are reached from.
        quickOptions.OnClose(Canvas.Show).OnClose(panel.TakeInWhatIsInEffect).OnClose(panel.OpenGeneralTab);
    }

    public Canvas Canvas { get; }

    /// <summary>
    /// The panel does its opening work before the page becomes visible.
    /// </summary>
    public void Open()
    {
        panel.OnOpenPanel();
        Canvas.Show();
    }

    /// <summary>
    /// The first two rows keep an index under their key, so the order of captions matters: Fácil,
    /// Médio, Difícil are 0, 1, 2, and Botões, Joystick are 0, 1. The light mode chip joins two
    /// methods into one action, run in that order: the preset is applied and saved, then the
    /// Graphics tab opens. The cast is needed because two bare method names cannot be added.
    /// </summary>
    StackLayout General(NivelController? difficulty, Canvas quickOptions) => Rows(
        Setting("Dificuldade do grau", "Pontos ×1, ×1,5 ou ×2,5 no próximo rolê.",
            Choices("Dificuldade", new() { configName = PreferenceKeys.Difficulty, nivelController = difficulty },
                ["Fácil", "Médio", "Difícil"])),
        Setting("Direção", "Com botões, o grau já acelera. Vale na hora.",
            Choices("Direcao", new() { configName = PreferenceKeys.JoystickMode }, ["Botões", "Joystick"])),
        Slide("Distância da câmera", "DistanciaDaCamera", out panel.cameraDistanceSlider, out panel.cameraDistanceText),
        Setting("O jogo está travando?", "Deixa os gráficos leves de uma vez.",
            Chip("Desempenho", "Modo leve", panel.ApplyPerformancePresetAndSave + (Action)panel.OpenGraphicsTab, "bolt")),
        Setting("Opções rápidas", "Desfoque, luz ambiente e alcance da visão.",
            Chip("OpcoesRapidas", "Abrir", quickOptions.Show, "arrow-right").Closing()));

    /// <summary>
    /// Each chip goes to a panel field of its own, so the panel tells them apart by field and not
    /// by caption, which repeats between rows. The rows are named so that chips called Baixa or
    /// Alta still have different parents.
    /// </summary>
    StackLayout Graphics() => Rows(
        Setting("Qualidade",
            Option("Baixa", out panel.qualityLowButton),
            Option("Média", out panel.qualityMediumButton),
            Option("Alta", out panel.qualityHighButton)).Named("Qualidade"),
        Setting("Texturas",
            Option("Baixa", out panel.textureLowButton),
            Option("Média", out panel.textureMediumButton),
            Option("Alta", out panel.textureHighButton)).Named("Texturas"),
        Setting("Sombras",
            Option("Sem", out panel.shadowsOffButton),
            Option("Baixa", out panel.shadowsLowButton),
            Option("Média", out panel.shadowsMediumButton),
            Option("Alta", out panel.shadowsHighButton)).Named("Sombras"),
        Pair(Setting("Vegetação", Flag("Vegetacao", out panel.vegetationToggle)), Setting("Névoa", Flag("Nevoa", out panel.fogToggle))),
        Setting("Efeitos de imagem (os quatro abaixo)", Flag("EfeitosDeImagem", out panel.postFXToggle)),
        Pair(Setting("Brilho das luzes", Flag("Brilho", out panel.bloomToggle)),
            Setting("Tons de cinema", Flag("Tons", out panel.smhToggle))),
        Pair(
            Setting("Cores vivas", Flag("Cores", out panel.colorAdjustmentsToggle)),
            Setting("Luz quente", Flag("LuzQuente", out panel.whiteBalanceToggle))),
        Note("Texturas e sombras em Alta ligam o modo ultra: detalhes bem mais longe. É pesado."));

    /// <summary>
    /// The push-to-talk caption takes its key's name from KeyMap, so it follows the binding when
    /// the page is built.
    /// </summary>
    StackLayout Sound() => Rows(
        Slide("Volume geral", "VolumeGeral", out panel.masterVolumeSlider, out panel.masterVolumeText),
        Slide("Música", "VolumeDaMusica", out panel.musicVolumeSlider, out panel.musicVolumeText),
        Slide("Motor e efeitos", "VolumeDosEfeitos", out panel.sfxVolumeSlider, out panel.sfxVolumeText),
        Row(Heading("Voz nas salas")).Padded(new Padding(4, 14, 0, 4)),
        Setting("Falar e ouvir", Flag("ChatDeVoz", out panel.voiceToggle)),
        Setting($"Segurar {KeyMap.NameOf(KeyMap.Voice)} para falar", "Desligado, o microfone fica aberto.",
            Flag("SegurarParaFalar", out panel.pushToTalkToggle)),
        Slide("Volume das vozes", "VolumeDasVozes", out panel.voiceVolumeSlider, out panel.voiceVolumeText));

    static StackLayout Controls(Action? editLayout)
    {
        var edit = Chip("EditarBotoes", "Editar", editLayout, "up-down-left-right").Closing();
        // Without a layout to edit the chip stays visible but cannot be pressed, and the remark
        // below says how to get there.
        edit.Interactable = editLayout is not null;
        string remark = edit.Interactable ? "Mude o lugar e o tamanho de cada um." : "Para mudar lugar e tamanho, comece um rolê.";
        return Rows(Setting("Botões na tela", remark, edit), Scrolling(KeyList.Make().Padded(12, 8)));
    }

    StackLayout MainButtons()
    {
        // No press action is given here: the panel receives both buttons, and their looks, through
        // its fields.
        panel.cancelButtonUI = Looks(panel.cancelButton = PlainButton("Cancelar", "Cancelar", icon: "rotate-left"));
        panel.applyButtonUI = Looks(panel.applyButton = PrimaryButton("Aplicar", "Aplicar", icon: "check").OnKey(Key.Enter));
        return Actions(panel.cancelButton, panel.applyButton);

        // Copies the button's present colours as its active look, so call it only on a button that
        // is already styled. That keeps the plain and the primary button distinct while active,
        // though both fade to the same icon and text colour when inactive.
        static StateButtonUI Looks(Button button) => new()
        {
            button = button,
            backgroundImage = button.Background,
            icon = button.Emblem,
            label = button.Wording,
            activeBackgroundColor = button.Background.Color,
            activeIconColor = button.Emblem.Color,
            activeTextColor = button.Wording.Color,
            inactiveIconColor = Theme.Dust,
            inactiveTextColor = Theme.Dust,
        };
    }

    static StackLayout Pair(Widget left, Widget right) => Row(left.Growing(), right.Growing()).Spaced(RowGap);

    /// <summary>
    /// Makes a tab chip and the TabUI that ties it to its page: contentRoot is the page's own
    /// object, so a chip and page paired wrongly would show the wrong settings.
    /// </summary>
    static Button Tab(string caption, string icon, Widget page, out TabUI tab)
    {
        var chip = Chip($"Aba{caption}", caption, icon: icon).Tall(42).Growing();
        // Four tabs share at most 660 - 3 × 6 = 642, about 160 each, so the chip's own padding is
        // dropped to leave that room to the icon and caption.
        chip.SceneObject.Require<StackLayout>().Padded(0);
        tab = new()
        {
            button = chip,
            backgroundImage = chip.Background,
            icon = chip.Emblem,
            label = chip.Wording,
            contentRoot = page.SceneObject,
            selectedBackgroundColor = Theme.Chosen,
            selectedIconColor = Theme.Paper,
            selectedTextColor = Theme.Paper,
            unselectedIconColor = Theme.Dust,
            unselectedTextColor = Theme.Dust,
        };
        return chip;
    }

    /// <summary>
    /// Uses the same chosen and unchosen colours as SettingRows.Choices, so rows run by the panel
    /// look like rows run by a SelectOption. Four chips of 92 with gaps of 8 take 400 of the page's
    /// 660, which limits how long a row's caption can be.
    /// </summary>
    static Button Option(string caption, out OptionButton option)
    {
        var chip = Choice(caption).Wide(92);
        option = new()
        {
            button = chip,
            image = chip.Background,
            text = chip.Wording,
            selectedImageColor = Chosen,
            selectedTextColor = Theme.Ink,
            normalImageColor = Unchosen,
            normalTextColor = Theme.Dust,
        };
        return chip;
    }

    /// <summary>
    /// SwitchButton hands out the handle too, because the toggle needs its box as well as its
    /// image, apart from the button's background.
    /// </summary>
    static Button Flag(string name, out MiniToggleUI toggle)
    {
        var button = SwitchButton(name, out var handle);
        toggle = new()
        {
            button = button,
            backgroundImage = button.Background,
            handle = handle.Box,
            handleImage = handle,
            onBackgroundColor = Theme.Leaf,
            onHandleColor = Theme.Paper,
            offBackgroundColor = Theme.Ink,
            offHandleColor = Theme.Dust,
        };
        return button;
    }

    /// <summary>
    /// Assigns the slider and label while passing them on, so the row holds the very objects that
    /// the panel gets. The range is left to SliderBar's defaults.
    /// </summary>
    static StackLayout Slide(string caption, string name, out Slider slider, out Label value) =>
        Setting(caption, slider = SliderBar(name), value = Readout());
}
