/*
 * Looks up the stored answer at start: if there is one, the menu loads after loadingDelay; if not,
 * the popup opens and game time stops until accept or cancel stores an answer.
 */
using Empina.Game.Common;

namespace Empina.Game.Interface.Ads;

/// <summary>The start screen: asks once whether ads may be personalised, then hands over to the menu.</summary>
public sealed class Loading : Component
{
    public const string AnswerKey = "npa";
    /// <summary>
    /// Unanswered is also the fallback for a missing key, so it must differ from both answers; 0
    /// would read as Accepted.
    /// </summary>
    public const int Unanswered = -1, Accepted = 0, Declined = 1;

    public float loadingDelay = 2;
    public SceneObject? GDPR_Popup;
    public string privacyPolicyLink = "";

    public void OnUserClickAccept() => Answer(Accepted);

    public void OnUserClickCancel() => Answer(Declined);

    public void OnUserClickPrivacyPolicy() => App.OpenLink(privacyPolicyLink);

    public void IniciarCarregamento() => After(loadingDelay, StartGame);

    public void StartGame() => App.Scenes.LoadInBackground(SceneNumbers.Menu);

    protected override void OnStart()
    {
        if (Preferences.GetInt(AnswerKey, Unanswered) != Unanswered)
        {
            IniciarCarregamento();
            return;
        }

        GDPR_Popup?.SetActive(true);
        Clock.TimeScale = 0;
    }

    void Answer(int answer)
    {
        Preferences.SetInt(AnswerKey, answer);
        GDPR_Popup?.SetActive(false);
        // Undoes the zero from OnStart before the wait for the menu begins.
        Clock.TimeScale = 1;
        IniciarCarregamento();
    }
}
