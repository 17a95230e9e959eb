/*
 * Logs the player in when it starts, and carries the nickname and wheelie score between the
 * backend, the stored preferences and the menu's labels. Each public request launches a task on
 * the App; its result goes to a success handler, and a ServiceException ends as a log line or a
 * message to the player. Because the surviving instance outlasts the scene that its labels belong
 * to, RelincarUI looks them up again whenever the menu scene opens, and other code reaches it
 * through Instancia.
 */
using Empina.Engine.Ui;
using Empina.Game.Common;
using Empina.Online;
using Empina.Protocol;
using Empina.Protocol.Messages;

namespace Empina.Game.Session.Backend;

/// <summary>
/// The player's account with the game's backend: its nickname and its wheelie record. It outlives the menu that it starts in.
/// </summary>
public sealed class BackendManager : Component
{
    public const string NicknamePanelName = "PainelRegistroNick", NameTextName = "TextoNomeJogador", MessageTextName = "TextoErroNick";

    static readonly PerApp<BackendManager> survivor = new();

    public SceneObject? painelDeNick;
    public Label? textoNomeDoJogador, textoErroNick;
    public string nomeDaCenaMenu = "MenuPrincipal";

    public static BackendManager? Instancia => survivor.Value;

    BackendClient Backend => field ??= OnlineServices.Of(App).Backend;

    public void FazerLogin() => App.Launch(LogIn());

    public void SalvarNickname(string nomeEscolhido)
    {
        // Length counts UTF-16 units of the name as given, spaces included; trimming is left to
        // the caller.
        bool isLongEnough = nomeEscolhido.Length >= Nickname.Shortest;
        Say(isLongEnough ? "Verificando..." : "Nome muito curto!");
        if (isLongEnough)
            App.Launch(Register(nomeEscolhido));
    }

    public void SalvarPontuacao(int valor) => App.Launch(Submit(valor));

    /// <summary>Finds the objects of a menu that has been loaded anew.</summary>
    public void RelincarUI()
    {
        painelDeNick = Scene.Find(NicknamePanelName, includeInactive: true);
        // A label that is not found keeps its former reference, which may be to a destroyed
        // object, so writes to it go through IfAlive; the panel above simply becomes null.
        textoNomeDoJogador = Scene.Find(NameTextName, includeInactive: true)?.Get<Label>() ?? textoNomeDoJogador;
        textoErroNick = Scene.Find(MessageTextName, includeInactive: true)?.Get<Label>() ?? textoErroNick;
        // Before login has finished nothing is shown here, since OnLoginSucesso will fill in the
        // name itself.
        if (Backend.IsLoggedIn && Preferences.GetString(PreferenceKeys.PlayerName) is { Length: > 0 } name && textoNomeDoJogador.IsAlive())
            ShowNickname(name);
        Log.Info($"UI do backend relincada com sucesso na cena: {Scene.Name}");
    }

    protected override void OnCreate() => Enabled = this.StayAsOnly(survivor);

    protected override void OnEnable() => App.Scenes.Opened += OnSceneOpened;

    protected override void OnDisable() => App.Scenes.Opened -= OnSceneOpened;

    protected override void OnStart()
    {
        if (!Backend.IsLoggedIn)
            FazerLogin();
    }

    void OnSceneOpened(Scene scene)
    {
        if (scene.Name == nomeDaCenaMenu)
            RelincarUI();
    }

    async Task LogIn()
    {
        try
        {
            OnLoginSucesso(await Backend.LogIn());
        }
        catch (ServiceException failure)
        {
            OnLoginErro(failure);
        }
    }

    void OnLoginSucesso(string? nickname)
    {
        // An account without a nickname opens the panel to choose one; any other takes the same
        // path as a fresh registration, which also overwrites the locally stored name.
        if (string.IsNullOrEmpty(nickname))
            painelDeNick.IfAlive()?.SetActive(true);
        else
            OnNickSucesso(nickname);
    }

    void OnLoginErro(ServiceException failure) => Log.Failure("", failure);

    async Task Register(string wanted)
    {
        try
        {
            // What is stored and shown is the name that the backend returns, not the one asked
            // for; the empty message then clears "Verificando...".
            OnNickSucesso(await Backend.SetNickname(wanted));
            Say("");
        }
        catch (ServiceException failure)
        {
            OnNickErro(failure);
        }
    }

    void OnNickSucesso(string nickname)
    {
        Preferences.SetString(PreferenceKeys.PlayerName, nickname);
        Preferences.Flush();
        ShowNickname(nickname);
    }

    void OnNickErro(ServiceException failure) =>
        Say(failure.Code == ErrorCode.NameNotAvailable ? "Esse nick já está em uso!" : "Erro ao salvar nick.");

    async Task Submit(int score)
    {
        try
        {
            await Backend.SubmitScore(Statistic.Wheelie, score);
            Log.Info("🏆 Pontuação salva!");
        }
        catch (ServiceException failure)
        {
            Log.Info($"❌ Erro: {failure.Report}");
        }
    }

    void ShowNickname(string nickname)
    {
        textoNomeDoJogador.IfAlive()?.Text = nickname;
        painelDeNick.IfAlive()?.SetActive(false);
    }

    void Say(string message) => textoErroNick.IfAlive()?.Text = message;
}
