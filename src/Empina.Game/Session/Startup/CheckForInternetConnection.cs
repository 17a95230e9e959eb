/*
 * Asks the services at the start and then at intervals whether they can be reached, and switches
 * the warning to match. Only the first result is logged.
 */
using Empina.Online;

namespace Empina.Game.Session.Startup;

/// <summary>Shows a warning while the services do not answer.</summary>
public sealed class CheckForInternetConnection : Component
{
    const int FramesBetweenChecks = 300;

    public SceneObject? NetworkWarning;

    protected override void OnStart() => App.Launch(CheckAndLog());

    protected override void OnFrame()
    {
        // Counted in frames, so the interval follows the frame rate: 5 seconds at 60 frames a
        // second.
        if (Clock.FrameCount % FramesBetweenChecks == 0)
            App.Launch(Check());
    }

    async Task CheckAndLog()
    {
        if (await Check())
            Log.Info("Conexão com a internet detectada.");
        else
            Log.Warning("Nenhuma conexão com a internet detectada.");
    }

    async Task<bool> Check()
    {
        bool isReachable = await OnlineServices.Of(App).CheckReachable();
        // The answer may arrive after the warning was destroyed.
        NetworkWarning.IfAlive()?.SetActive(!isReachable);
        return isReachable;
    }
}
