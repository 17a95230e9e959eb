/*
 * Fills the tank for money or for an advert, in both cases only for a living bike of the local
 * player. AbastecerDinheiro pays and fills at once, while AbastecerAnuncio only asks for the
 * advert and leaves the filling to OnAdClosed_Fuel. Both report through MostrarMensagem, which
 * shows one message at a time.
 */
using Empina.Engine.Ui;
using Empina.Game.Common;
using Empina.Game.Interface.Ads;

namespace Empina.Game.World.Fuel;

// The two ways to pay, and what the station says about them.
public sealed partial class WorkshopAndFuelStation
{
    /// <summary>
    /// The fuel is a share from 0 to 1, which this turns into units for Cost: at 10 a unit a full
    /// tank costs 1000, and one that is a quarter full 750.
    /// </summary>
    const float UnitsPerTank = 100, MessageSeconds = 3;
    const string NotAtStation = "Você precisa estar no posto.";

    public Label? mensagemUI;
    public bool allowAdRefuelWhenOutOfFuel = true;
    public float fuelCostPerUnit = 10;

    Routine? pendingClear;

    /// <summary>Money changed hands.</summary>
    public event Action? Sold;

    /// <summary>What it costs to fill the local player's tank now.</summary>
    public float Cost => (1 - (OwnMoto?.fuel ?? 1)) * fuelCostPerUnit * UnitsPerTank;

    public void AbastecerDinheiro()
    {
        if (OwnMoto is not { } moto)
            return;
        if (!inFuelZone)
        {
            MostrarMensagem(NotAtStation);
            return;
        }

        bool isPaid = Preferences.TrySpend(Cost);
        if (isPaid)
        {
            moto.RestoreFuel();
            Sold?.Invoke();
        }

        MostrarMensagem(isPaid ? "Moto abastecida com sucesso!" : "Dinheiro insuficiente!");
        // Closes whether or not the player could pay, which also releases a bike that the open
        // panel held.
        CloseAllPanels();
    }

    public void AbastecerAnuncio()
    {
        if (OwnMoto is not { } moto)
            return;

        // An empty tank may be filled by advert anywhere, if that is allowed; otherwise the bike
        // has to be in the zone.
        if (!inFuelZone && !(allowAdRefuelWhenOutOfFuel && moto.isOutOfFuel))
        {
            MostrarMensagem(NotAtStation);
        }
        else if (AdsManager.Instance is not { } ads)
        {
            MostrarMensagem("Sistema de anúncios não encontrado!");
        }
        else
        {
            MostrarMensagem("Carregando anúncio...");
            ads.ShowRewardedAd(OnAdClosed_Fuel);
        }
    }

    // The ad hub outlives the scene, and may call when the ride is over.
    void OnAdClosed_Fuel()
    {
        if (IsDestroyed)
            return;

        // Looked up again, because the bike may have gone while the advert ran.
        if (localMoto.IsAlive())
        {
            localMoto.RestoreFuel();
            MostrarMensagem("Moto abastecida após anúncio!");
        }

        CloseAllPanels();
    }

    void MostrarMensagem(string text)
    {
        Log.Info(text);
        if (mensagemUI is null)
            return;

        mensagemUI.Text = text;
        // The old timer would wipe the new text too early: with messages at 0 and 2 seconds, the
        // second would vanish at 3 instead of 5.
        pendingClear?.Stop();
        pendingClear = After(MessageSeconds, LimparMensagem);
    }

    void LimparMensagem() => mensagemUI?.Text = "";
}
