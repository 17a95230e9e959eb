/*
 * Drives the wallet screen through a simulated player and checks what it leaves in the stored
 * preferences. One test clicks through the menu's wallet and counts diamonds and money after each
 * pair of clicks has had its effect. The other stages a lone wallet component with a failure
 * already stored, and reads what its text shows.
 */
using Empina.Content.Screens;
using Empina.Engine.Ui;
using Empina.Game.Common;
using Empina.Game.World;

namespace Empina.Tests.Game.World;

public sealed class WalletTests
{
    [Fact]
    public void Diamonds_are_spent_once_a_double_click_and_never_touch_the_purse()
    {
        using var player = new Player(PlayerSetup.Menu);
        player.Click("Carteira");
        player.Run(0.3f);
        Assert.False(player.CanClick("TrocarDiamantes") || player.CanClick("AbrirVisuais"));
        DoubleClick("PegarBrinde");
        DoubleClick("TrocarDiamantes");
        var stored = player.Preferences;
        Assert.Equal((5, 50, 0), (stored.GetInt("diamantes"), stored.GetInt("money"), stored.Balance));

        player.Click("LiberarSkin");
        // Calls the exchange directly, past the buttons. Money stays at 50, so a call with no
        // diamonds left pays nothing out.
        player.Do(() => DinheiroCarteira.dinheiro!.trocadiamantes(1));
        Assert.Equal((0, 50), (stored.GetInt("diamantes"), stored.GetInt("money")));
        player.Click("AbrirVisuais");
        Assert.True(player.Find("Vestiario").IsActive);

        void DoubleClick(string button)
        {
            // Taken once, before the first click, so the second lands on the same spot even if the
            // first has changed the button.
            var point = player.FindControl(button).Require<Box>().WindowArea.Center;
            player.ClickAt(point);
            player.ClickAt(point);
        }
    }

    [Theory]
    [InlineData("join failed: lobby is full", "O lobby que você está tentando entrar")]
    [InlineData("could not join", "Esse servidor não está mais funcionando")]
    [InlineData("O Dono fechou a Sala.", "O Dono fechou a Sala.")]
    public void A_failure_is_told_in_the_players_words_and_cleared(string stored, string told)
    {
        // Hidden at first, so that finding it switched on later shows that the component did it.
        var text = Kit.Text("").Hidden();
        var setup = PlayerSetup.Stage(scene =>
            scene.Add("Carteira").With(new DinheiroCarteira { errorBox = text.SceneObject, errorText = text }));
        using var player = new Player(setup.Remembering(preferences => preferences.SetString(PreferenceKeys.Error, stored)));
        Assert.StartsWith(told, text.Text);
        // A missing key would read as "?", so the stored message has to be overwritten and not
        // merely removed.
        Assert.Equal((true, ""), (text.SceneObject.IsSwitchedOn, player.Preferences.GetString(PreferenceKeys.Error, "?")));
    }
}
