/*
 * Draws the ads for the network that AdScreens sets up: a strip for banners, a poster for
 * full-screen ads. Each picks an advertiser with the random source it is handed, and takes name
 * and colours from the town's Shop, so that the ad matches the sign. A full-screen ad is steered
 * through its FullScreenAd: the buttons call Click and Close, and the countdown reads SecondsLeft.
 */
using Empina.Content.Town.Plan;
using Empina.Engine.Input;
using Empina.Engine.Ui;
using Empina.Game.Interface;
using Empina.Game.Interface.Readouts;
using Empina.Game.Interface.Utilities;
using Empina.Online.Ads;
using static Empina.Content.Screens.Kit;

namespace Empina.Content.Screens.Ads;

/// <summary>Ads for the town's own shops, each in the colours of its sign.</summary>
sealed class HouseAds : IAdStudio
{
    /// <summary>
    /// The names must match those in Shop.All to the letter. One that is not found there throws
    /// while this field is being set, and the class then cannot be used at all.
    /// </summary>
    static readonly (Shop Shop, string Icon, string Pitch)[] Advertisers =
    [
        (Named("Oficina do Zé"), "screwdriver-wrench", "Raspou a rabeta? O Zé desentorta."),
        (Named("Lanches X-Tudão"), "burger", "Tão grande que vai na garupa."),
        (Named("Café Coado"), "mug-hot", "Dá partida até em segunda-feira."),
        (Named("Sorveteria Geladão"), "ice-cream", "Para esfriar a cabeça e o escapamento."),
        (Named("Pizzaria Forno Velho"), "pizza-slice", "Chega quente. Às vezes, numa roda só."),
        (Named("Farmácia Boa Saúde"), "bandage", "Passou do ponto no grau? Temos curativo."),
        (Named("Barbearia Navalha"), "scissors", "O único corte que não esquenta o motor."),
        (Named("Casa de Ração Totó"), "dog", "Ele corre atrás da moto porque está com fome."),
    ];

    public SceneObject Banner(BannerPosition position, Random random)
    {
        var (shop, icon, pitch) = random.Pick(Advertisers);
        var letters = Color.Hex(shop.Letters);
        var strip = Row(
            Symbol(icon, 30).Colored(letters),
            Column(Text(shop.Name, Theme.Loud).Colored(letters), Text(pitch, Theme.Small).Colored(letters)).Spaced(1).Growing(),
            AdLabel());
        strip.Named("Faixa").Spaced(14).Padded(16, 0).Sized(500, 60).On(Theme.Rimmed, Color.Hex(shop.Board));
        // Only Top gets the middle of the top edge; every other position ends up in the top right
        // corner.
        var placed = position == BannerPosition.Top ? strip.At(Anchor.Top, 0, -12) : strip.At(Anchor.TopRight, -24, -24);
        return Layer("Anuncio em faixa", Depth.Overlay, placed).SceneObject;
    }

    public SceneObject FullScreen(FullScreenAd ad, Random random)
    {
        var (shop, icon, pitch) = random.Pick(Advertisers);
        var (board, letters) = (Color.Hex(shop.Board), Color.Hex(shop.Letters));
        var site = new OpenLink { linkToOpen = Links.Advertisers };
        // The icon takes the sign's colours the other way round, board on letters. The button runs
        // two actions in turn: it opens the site, then tells the ad of the click.
        var poster = Column(
            Centred(Symbol(icon, 104).Colored(board)).Sized(200, 200)
                .On(Plate.Round with { Shadow = Theme.Smoke, ShadowOffset = new(7, 8) }, letters).Turned(8),
            Text(shop.Name, Theme.Headline with { Size = 64, Shadow = Theme.Smoke, ShadowOffset = new(4, 4) }).Colored(letters),
            Text(shop.Trade, Theme.Tag with { Size = 20 }).Colored(letters),
            Row(Text(pitch, Theme.Strong with { Size = 26 })).Padded(28, 0).Tall(58).On(Theme.Leaning, Theme.Ink),
            PlainButton("SaibaMais", "Saiba mais", site.OpenTheLink + (Action)ad.Click, "arrow-up-right-from-square").With(site));

        // One step above the banner's layer, so that a strip still on the screen does not lie over
        // the poster.
        return Layer("Anuncio", Depth.Overlay + 1,
            Figure(Plate.Plain with { Fill = board, FadesTo = board * 0.6f }).Filling().Blocking(),
            poster.Spaced(18).Aligned(Align.Center, Align.Center).Filling(),
            AdLabel().At(Anchor.TopLeft, Theme.Margin, -Theme.Margin),
            WayOut(ad).At(Anchor.TopRight, -Theme.Margin, -Theme.Margin)).SceneObject;
    }

    /// <summary>A close button; in a rewarded ad, first a countdown and a way to give the reward up.</summary>
    static StackLayout WayOut(FullScreenAd ad)
    {
        // The format picks only the caption and the icon. Whether the countdown or the close
        // button shows depends on SecondsLeft alone.
        bool isRewarded = ad.Format == AdFormat.Rewarded;
        var (caption, icon) = isRewarded ? ("Pegar o prêmio", "gift") : ("Fechar", "xmark");
        var close = PrimaryButton("FecharAnuncio", caption, ad.Close, icon).OnKey(Key.Escape);
        var seconds = Text("", Theme.Loud).Colored(Theme.Sun);
        // Rounded up, so that 4.2 seconds read as 5 and the last fraction as 1. The button to skip
        // calls the same ad.Close as the other, so whether the prize is due is not decided here.
        var waiting = Row(
            Badge(seconds.With(new NumberReadout(seconds, () => MathF.Ceiling(ad.SecondsLeft), left => $"Prêmio em {left:0} s"))),
            PlainButton("PularAnuncio", "Pular sem prêmio", ad.Close).OnKey(Key.Escape));
        // The two conditions are opposites, so Escape, which is bound in both, belongs to one
        // visible button at a time. They sit on the outer row, which neither of them switches.
        return Row(waiting.Hidden(), close.Hidden()).With(
            new ShownWhile(waiting.SceneObject, () => ad.SecondsLeft > 0),
            new ShownWhile(close.SceneObject, () => ad.SecondsLeft <= 0));
    }

    static StackLayout AdLabel() =>
        Row(Text("Anúncio", Theme.Tag).FontSize(11)).Padded(9, 5).On(Theme.Tile with { Radius = 5 }, Theme.Smoke);

    static Shop Named(string name) => Shop.All.First(shop => shop.Name == name);
}
