/*
 * Publishes the build's version through Verified and then brings up the online services in order:
 * reachability, initialization, anonymous sign-in. A failure at any step is logged and leaves the
 * game offline, which the rest of the menu learns from IsOnlineServicesAvailable.
 */
using Empina.Game.Session.Players;
using Empina.Online;
using Empina.Protocol;

namespace Empina.Game.Session.Startup;

/// <summary>Fixes the build's identity and signs the player in, or lets the game run offline.</summary>
public sealed class Initialize : Component
{
    public bool VerifiedBuild;

    /// <summary>What rooms compare.</summary>
    public string version = "1.0.0";

    public bool hasInternetConnection;

    /// <summary>
    /// All three must hold, so this stays false until the sign-in has finished.
    /// </summary>
    public static bool IsOnlineServicesAvailable() =>
        OnlineServices.Of(App.Current) is { IsReachable: true, IsInitialized: true, IsSignedIn: true };

    protected override void OnStart()
    {
        (Verified.IsVerified, Verified.version) = (VerifiedBuild, version);
        // Launched after the version is set and not awaited, so the menu runs on while the
        // services answer.
        App.Launch(BringUp(OnlineServices.Of(App)));
    }

    async Task BringUp(OnlineServices services)
    {
        hasInternetConnection = await services.CheckReachable();
        if (!hasInternetConnection)
        {
            Log.Warning("Nenhuma conexão com a internet detectada. O jogo funcionará em modo offline.");
            return;
        }

        try
        {
            await services.Initialize();
            // The connection can drop while Initialize is awaited, so it is looked at again before
            // signing in.
            if (!services.IsReachable)
            {
                Log.Warning("Conexão com a internet perdida durante a inicialização. Continuando em modo offline.");
                return;
            }

            await services.SignInAnonymously();
            Log.Info("Serviços online inicializados com sucesso.");
        }
        catch (ServiceException failure)
        {
            Log.Warning($"Falha ao inicializar os serviços online: {failure.Message}. O jogo continuará funcionando em modo offline.");
        }
    }
}
