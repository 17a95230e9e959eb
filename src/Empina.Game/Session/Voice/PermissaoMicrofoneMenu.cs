/*
 * Prepares voice chat in the menu along two separate paths. One second after the start it asks for
 * the microphone, unless it is granted already. At once, without waiting for that answer, it
 * initializes the online services and logs in to voice. Rooms depend on this login, since
 * VoiceAudioHandler joins no channel without it.
 */
using Empina.Online;
using Empina.Protocol;

namespace Empina.Game.Session.Voice;

/// <summary>Asks for the microphone and logs in to voice in the menu already, so that a room's channel is joined quickly.</summary>
public sealed class PermissaoMicrofoneMenu : Component
{
    public void SolicitarPermissaoAndroid()
    {
        if (MicrophoneQuestion.IsGranted(Preferences))
        {
            Log.Info("[Android] Permissão de microfone já estava concedida!");
            return;
        }

        Log.Info("[Android] Solicitando permissão de microfone ao usuário...");
        Scene.Find<MicrophoneQuestion>()?.AskIfUnanswered();
    }

    public async Task InitializeVoiceAsync()
    {
        var services = OnlineServices.Of(App);
        // A login that is still active is kept, so starting the menu again does not repeat it.
        if (services.Voice.IsLoggedIn)
            return;

        try
        {
            // The services come up before the login that needs them.
            await services.Initialize();
            await services.Voice.LogIn();
            Log.Info("[Voz Menu] Chat de voz inicializado e logado no Menu Principal com sucesso! Zero lag para a partida.");
        }
        catch (ServiceException failure)
        {
            Log.Failure("[Voz Menu] Erro ao inicializar o chat de voz no Menu: ", failure);
        }
    }

    protected override void OnStart()
    {
        After(1, SolicitarPermissaoAndroid);
        App.Launch(InitializeVoiceAsync());
    }
}
