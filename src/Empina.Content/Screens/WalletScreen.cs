/*
 * Builds the wallet dialog over a DinheiroCarteira component and adds the button that opens it to
 * the menu's top bar. The counters read their amounts from the component, and the buttons call it
 * to take the gift, trade diamonds or unlock the outfits. Buttons that cost diamonds go through
 * Spending, which ties them to the wallet's balance.
 */
using Empina.Content.Characters;
using Empina.Engine.Ui;
using Empina.Game.Interface.Buttons;
using Empina.Game.Interface.Readouts;
using Empina.Game.Session.Rooms;
using Empina.Game.World;
using static Empina.Content.Screens.Kit;

namespace Empina.Content.Screens;

/// <summary>The menu's wallet. Its lock lies over its own way to the rider's clothes, and never over the menu's.</summary>
static class WalletScreen
{
    /// <summary>
    /// Amounts in diamonds. Each one feeds both the printed text and the call behind its button, so
    /// changing it here keeps the two in step.
    /// </summary>
    const int Gift = 10, Exchange = 5, Unlock = 5;

    /// <summary>After the room browser and the rider's page.</summary>
    public static void Add(Scene scene, MainMenu menu)
    {
        // Both read the last game's failure, and whichever is first clears it: with one dialog between them, it shows once.
        var rooms = scene.Find<MultiplayerManager>(includeInactive: true);
        // Without a MultiplayerManager in the scene both error fields are null, and the wallet is
        // still built.
        var wallet = scene.Add("DinheiroCarteira")
            .Add(new DinheiroCarteira { errorBox = rooms?.painelDeErro, errorText = rooms?.textoDeErro });

        var dialog = scene.Add(Dialog("PainelCarteira", "Carteira",
            Row(
                Counter("Diamantes", "gem", Theme.Sky, () => wallet.diamantes),
                Counter("Fichas", "coins", Theme.Sun, () => wallet.money),
                Counter("Estrelas", "star", Theme.Flame, () => wallet.ista)),
            GiftLine(wallet),
            Line("right-left", $"{Exchange} diamantes por {Exchange * DinheiroCarteira.MoneyPerDiamond} fichas",
                Spending(wallet, Exchange, Chip("TrocarDiamantes", "Trocar", () => wallet.trocadiamantes(Exchange)))),
            Skins(scene, wallet),
            Note("Motos e gasolina se pagam em reais, que você ganha com entregas e corridas.")));
        menu.TopBar.Holding(ToolButton("Carteira", "Carteira", "wallet", dialog.Show));
    }

    /// <summary>
    /// The amount is passed as a function because it changes while the dialog exists; a plain
    /// number would stay at its first value. The label starts empty and is left to the readout,
    /// which shows no decimals.
    /// </summary>
    static StackLayout Counter(string caption, string icon, Color color, Func<float> read)
    {
        var amount = Text("", Theme.Loud).FontSize(28);
        return Column(Centred(Symbol(icon).Colored(color), amount), Text(caption, Theme.Tag).Colored(Theme.Dust).Centered())
            .Spaced(2).Padded(8, 12).On(Theme.Tile, Theme.Ink).Wide(160).With(new NumberReadout(amount, read, count => $"{count:0}"));
    }

    static StackLayout GiftLine(DinheiroCarteira wallet)
    {
        var take = Chip("PegarBrinde", "Pegar", () => wallet.Diamantes(Gift));
        take.Wired += () => take.Interactable = false;
        return Line("gift", $"Brinde de {Gift} diamantes", take);
    }

    static Box Skins(Scene scene, DinheiroCarteira wallet)
    {
        // The wardrobe is looked up while the dialog is being built, even if inactive, so the
        // rider's page has to be in the scene by now.
        var open = Chip("AbrirVisuais", "Vestir", scene.Find("Vestiario", includeInactive: true)!.Require<Canvas>().Show).Closing();
        var padlock = Line("lock", $"Atalho dos visuais: {Unlock} diamantes",
            Spending(wallet, Unlock, Chip("LiberarSkin", "Liberar", () => wallet.LiberarSkin(Unlock)))).Blocking();
        // The padlock fills the same space as the outfit row and comes after it in the group, so
        // it covers the row and blocks its button. The wallet is given this object as the lock it
        // controls.
        wallet.btn_bloquarParaUsarSkins = padlock.SceneObject;
        var skins = ListRow(Figure(Portraits.Man, 36, 36), Figure(Portraits.Woman, 36, 36), Text("Visuais do piloto").Growing(), open);
        return Group("Visuais", skins.Filling(), padlock.Filling()).Tall(54);
    }

    /// <summary>
    /// The price given here is only checked; the button's own action does the spending. Both must
    /// be given the same number, as with Unlock in Skins, or the check would be for a different
    /// price.
    /// </summary>
    static Button Spending(DinheiroCarteira wallet, int diamonds, Button button) =>
        button.With(new PurchaseGuard(button, () => wallet.VerificarSeTemDiamantes(diamonds)));

    static StackLayout Line(string icon, string text, Button action) =>
        ListRow(Symbol(icon, 18).Colored(Theme.Dust), Text(text).Growing(), action);
}
