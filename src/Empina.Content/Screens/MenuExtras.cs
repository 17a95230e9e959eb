/*
 * Fills the first page of an existing MainMenu with its tool buttons, two information cards and
 * the news. Add calls one builder per tool, and each builder creates its component, puts it in the
 * scene and returns the button that drives it. The keys drawer and the credits card register with
 * a shared OneAtATime, each with a test for being open and a way to toggle it. The news cards go
 * into the menu's corner and are handed to one PainelNovidades.
 */
using Empina.Content.Sounds;
using Empina.Content.Sounds.Music;
using Empina.Engine.Audio;
using Empina.Engine.Input;
using Empina.Engine.Ui;
using Empina.Game.Interface.Buttons;
using Empina.Game.Interface.Panels;
using static Empina.Content.Screens.Kit;

namespace Empina.Content.Screens;

/// <summary>The small things of the menu's first page. None of them opens over the play button by itself.</summary>
static class MenuExtras
{
    const float CardWidth = 350;

    public static void Add(Scene scene, MainMenu menu)
    {
        // The two cards would lie over each other, and neither is worth a click to put away.
        var cards = scene.Add("UmCartaoPorVez").Add(new OneAtATime());
        // The arguments are built from left to right, which is also the order of the buttons after
        // the quit button that MainMenu has already put there.
        menu.Tools.Holding(Music(scene), Keys(scene, menu, cards), Credits(scene, menu, cards), Peek(menu));
        AddNews(scene, menu);
    }

    static Button Music(Scene scene)
    {
        // Playback hangs on the source being enabled, so no call here starts the music.
        var music = new AudioSource { Clip = Tunes.Menu.Clip, Loop = true, PlaysOnEnable = true, Volume = 0.5f, Group = AudioGroup.Music };
        var (on, off) = (Icon.Named("volume-high"), Icon.Named("volume-xmark"));
        var fader = new MusicFader { musicSource = music, soundOnSprite = on, soundOffSprite = off };
        scene.Add("MusicaDoMenu").With(music, fader);

        var button = ToolButton("Musica", "Música", "volume-high", fader.ToggleMusic);
        // The button needs the fader's method and the fader needs the button's icon, so the fader
        // is made first and gets the icon here.
        fader.iconImage = button.Emblem;
        return button;
    }

    /// <summary>The drawer comes up between the entries and the corner, where nothing else is.</summary>
    static Button Keys(Scene scene, MainMenu menu, OneAtATime cards)
    {
        // The entries end at 56 + 350 = 406, so the drawer starts 30 to their right.
        const float Left = 436, OutOfSight = -500;
        var slide = new AnimacaoPainel { posicaoVisivel = 26, posicaoEscondido = OutOfSight };
        // The card starts at the height that the animation uses for hidden, so the first toggle
        // sets off from the right place. It is moved out of view and not switched off, which is
        // why its open state comes from the slide.
        var card = Card(Heading("Como pilotar"), KeyList.Make()).Wide(CardWidth).At(Anchor.BottomLeft, Left, OutOfSight);
        slide.painel = card.Box;
        menu.FirstPage.Holding(card);
        var button = ToolButton("Teclas", "Teclas", "keyboard", scene.Add("GavetaDeTeclas").Add(slide).AlternarPainel);
        // The state is passed as a function, since it changes after this list is filled.
        cards.panels.Add(new(card.Box, button.Box, () => slide.estaVisivel, slide.AlternarPainel));
        return button;
    }

    /// <summary>
    /// Adds the rating dialog to the scene and returns the chip that opens it, which sits on the
    /// credits card.
    /// </summary>
    static Button Rating(Scene scene)
    {
        // Exists before its dialog, because the buttons are stored in its fields while the dialog
        // is being built. With showOnStart off, the dialog waits for the chip.
        var rate =
            new RateGameUI { showOnStart = false, Android_PlayStoreUrl_Market = Links.Store, Android_PlayStoreUrl_Https = Links.Store };
        rate.ratePanel = scene.Add(Question("PainelAvaliar", "Curtindo o Empina?",
            Centred(Enumerable.Range(0, 5).Select(_ => Symbol("star", 40).Colored(Theme.Sun))).Tall(64),
            Prose("Sua nota ajuda mais gente a achar o jogo. Leva menos de um minuto."),
            Actions(
                rate.maisTardeBtn = PlainButton("MaisTarde", "Mais tarde").OnKey(Key.Escape),
                rate.avaliarBtn = PrimaryButton("DarNota", "Avaliar", icon: "star")))).SceneObject;
        return Chip("Avaliar", "Avaliar o jogo", scene.Add("Avaliacao").Add(rate).ShowPanel, "star");
    }

    /// <summary>
    /// Unlike the drawer, this card is switched on and off, so its open state is whether its object
    /// is active.
    /// </summary>
    static Button Credits(Scene scene, MainMenu menu, OneAtATime cards)
    {
        var card = Card(
            Heading("Sobre o Empina"),
            Note("Cidade, motos, marcas e músicas são inventadas para o jogo."),
            Note("Fonte: Inter (OFL 1.1). Ícones: Font Awesome Free (OFL 1.1, CC BY 4.0)."),
            Actions(Rating(scene))).Spaced(8).Wide(CardWidth).Hidden();
        menu.FirstPage.Holding(card.At(Anchor.TopRight, -Theme.Margin, -92));

        // Made without an action of its own: ActivateObject receives both the button and the card,
        // and lives on the button.
        var button = ToolButton("Sobre", "Sobre", "circle-info");
        var activate = new ActivateObject { button = button, objectToActivate = card.SceneObject };
        cards.panels.Add(new(card.Box, button.Box, () => card.SceneObject.IsActive, activate.ToggleObjectActivation));
        return button.With(activate);
    }

    /// <summary>Held down, it clears the view of the bike.</summary>
    static Button Peek(MainMenu menu) =>
        ToolButton("Espiar", "Espiar", "eye").With(new ButtonController { objectToToggle = menu.Front.SceneObject });

    /// <summary>
    /// Every card starts hidden, and this code shows none; PainelNovidades gets them as a list.
    /// </summary>
    static void AddNews(Scene scene, MainMenu menu)
    {
        // The source made here is also added to the scene object below, so the component and its
        // audio source sit side by side.
        var news = new PainelNovidades { audioSource = new(), somAparecer = Sfx.Pickup };
        scene.Add("Novidades").With(news.audioSource, news);
        // Calls run in the order of the list. The dismissal wording depends on it: the first card
        // promises another, the last one closes the set, so a new card belongs between them or
        // needs the words changed.
        AddCard("motorcycle", "O grau vale ponto", "Segure a frente no alto para pontuar. Raspando a rabeta, vale o dobro.", "Próxima");
        AddCard("moon", "Rolê de dia e de noite", "A cidade é sua: escolha a hora e saia para rodar.", "Fechou");

        void AddCard(string icon, string title, string text, string dismissal)
        {
            var card = Card(
                Row(Symbol(icon).Colored(Theme.Flame), Heading(title)),
                Prose(text).FontSize(16),
                Row(Text("Novidade", Theme.Tag).Colored(Theme.Dust).Growing(), Chip("FecharNovidade", dismissal, news.FecharPainelAtual)));
            // The same hidden card goes to the corner for its layout and to the list for its turn.
            menu.Corner.Holding(card.Spaced(10).Padded(20).Wide(CardWidth).Hidden());
            news.paineisUI.Add(card.SceneObject);
        }
    }
}
