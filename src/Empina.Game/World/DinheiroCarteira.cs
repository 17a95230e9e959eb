/*
 * Holds three counters in fields, loaded from the preferences by OnStart. Dinheiro and Diamantes
 * change them through Add, which saves the new sum at once. What costs diamonds goes through
 * SpendDiamonds first and happens only if that returns true. OnStart also shows the error message
 * left in the preferences, reworded for the player where it is a known one.
 */
using Empina.Engine.Ui;
using Empina.Game.Common;

namespace Empina.Game.World;

/// <summary>The menu's wallet: three counters that have nothing to do with the purse. It also tells why the last game failed.</summary>
public sealed class DinheiroCarteira : Component
{
    public const int MoneyPerDiamond = 10;

    const string MoneyKey = "money", DiamondsKey = "diamantes", IstaKey = "ista";

    static readonly PerApp<DinheiroCarteira> last = new();

    public SceneObject? errorBox, btn_bloquarParaUsarSkins;
    public Label? errorText;
    public int money, diamantes, ista;

    public static DinheiroCarteira? dinheiro => last.Value;

    public bool VerificarSeTemDinheiro(int valor) => money >= valor;

    public bool VerificarSeTemDiamantes(int valor) => diamantes >= valor;

    public bool VerificarSeTemista(int valor) => ista >= valor;

    public void Dinheiro(int valor) => Add(ref money, MoneyKey, valor);

    public void Diamantes(int valor) => Add(ref diamantes, DiamondsKey, valor);

    public void trocadiamantes(int valor)
    {
        if (!SpendDiamonds(valor))
            return;

        // The diamonds are already gone here: 3 of them become 30 money.
        Dinheiro(valor * MoneyPerDiamond);
        Log.Info("comprou;");
    }

    /// <summary>Lifts the lock until the menu is left.</summary>
    public void LiberarSkin(int valor)
    {
        if (!SpendDiamonds(valor))
            return;

        btn_bloquarParaUsarSkins?.SetActive(false);
        Log.Info("comprou skins;");
    }

    protected override void OnStart()
    {
        last.Value = this;
        (money, diamantes, ista) = (Preferences.GetInt(MoneyKey), Preferences.GetInt(DiamondsKey), Preferences.GetInt(IstaKey));
        // An empty message does not match the pattern, so the box stays as the scene has it.
        if (Preferences.GetString(PreferenceKeys.Error) is { Length: > 0 } message)
        {
            errorBox?.SetActive(true);
            errorText?.Text = Reworded(message);
        }

        // Cleared once it has been read, or the same failure would be shown at every return to the
        // menu.
        Preferences.SetString(PreferenceKeys.Error, "");
    }

    /// <summary>
    /// Lifts a negative counter to 0 in the field only; the saved number changes in Add alone.
    /// </summary>
    protected override void OnFrame() => (money, diamantes, ista) = (Math.Max(money, 0), Math.Max(diamantes, 0), Math.Max(ista, 0));

    /// <summary>
    /// The order counts: a message with both "lobby is full" and "join" gets the first text. The
    /// comparison is case-sensitive, and an unknown message is shown as it came.
    /// </summary>
    static string Reworded(string message) => message switch
    {
        _ when message.Contains("lobby is full") =>
            "O lobby que você está tentando entrar atingiu a capacidade maxima de jogadores, tente entrar em outro lobby.",
        _ when message.Contains("join") =>
            "Esse servidor não está mais funcionando, provavelmente porque o host fechou. "
            + "tente entrar em outros servidores mais abaixo da lista.",
        _ => message,
    };

    /// <summary>
    /// Checks and takes in one step, and tells the caller whether the price was paid.
    /// </summary>
    bool SpendDiamonds(int valor)
    {
        bool hasEnough = VerificarSeTemDiamantes(valor);
        if (hasEnough)
            Diamantes(-valor);
        else
            Log.Info("nao tem dimaantes");
        return hasEnough;
    }

    /// <summary>
    /// The counter and the key must belong together, since the sum of the one is saved under the
    /// other. A negative valor spends.
    /// </summary>
    void Add(ref int counter, string key, int valor)
    {
        counter += valor;
        Log.Info($"comprou{valor}");
        Preferences.SetInt(key, counter);
    }
}
