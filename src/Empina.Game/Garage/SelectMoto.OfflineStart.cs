/*
 * Both buttons meet in PlayOffline, which sets up a local-host session by day or night and then
 * loads the world as a routine, with the panel, bar and label handed to the loader.
 */
using Empina.Engine.Ui;
using Empina.Game.Common;
using Empina.Game.Session;

namespace Empina.Game.Garage;

// Starting a game alone, on whatever vehicle "selected" holds.
public sealed partial class SelectMoto
{
    public SceneObject? painelDeLoadingOffline;
    public Slider? barraDeProgressoOffline;
    public Label? textoProgressoOffline;

    public void PlayOfflineDay() => PlayOffline(isNight: false);

    public void PlayOfflineNight() => PlayOffline(isNight: true);

    void PlayOffline(bool isNight)
    {
        _ = new SessionRequest(Preferences) { Mode = SessionMode.LocalHost, IsNight = isNight };
        // Stored before the load begins, so that the world does not start with an earlier photo
        // mode setting.
        Preferences.SetInt(PreferenceKeys.PhotoMode, 0);
        Run(CarregarCenaAssincrona(SceneNumbers.World));
    }

    IEnumerable<Wait> CarregarCenaAssincrona(int sceneNumber) =>
        SceneLoader.Load(App, sceneNumber, painelDeLoadingOffline, barraDeProgressoOffline, textoProgressoOffline);
}
