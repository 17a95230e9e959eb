/*
 * At start, and on the owner's copy alone, sets the phone's app buttons and music panel from two
 * flags; without an AppSystem in the scene it does nothing.
 */
using Empina.Net;

namespace Empina.Game.Effects.Music;

/// <summary>Says which of the phone's apps work with this vehicle.</summary>
public sealed class AppController : NetComponent
{
    public bool haveMusicApp, haveSuspensionApp;

    protected override void OnStart()
    {
        if (!IsOwner || Scene.Find<AppSystem>(includeInactive: true) is not { } apps)
            return;

        apps.Allow(haveMusicApp, haveSuspensionApp);
        apps.MusicAppPanel.isEnabled = haveMusicApp;
        apps.MusicAppPanel.SceneObject.SetActive(haveMusicApp);
    }
}
