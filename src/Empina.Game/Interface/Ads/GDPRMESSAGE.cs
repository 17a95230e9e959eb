/*
 * Updates the consent state at start, loads a form if one is available, and shows it while the
 * status is Required. Each step runs in the callback of the one before, and an error, which
 * WentWell logs, ends the chain.
 */
using Empina.Online.Ads;

namespace Empina.Game.Interface.Ads;

/// <summary>When it starts, shows the consent form for as long as an answer is required.</summary>
public sealed class GDPRMESSAGE(ConsentService consent) : Component
{
    public string testDeviceId = "";

    ConsentForm? _consentForm;

    protected override void OnStart()
    {
        Log.Info("Iniciando verificação do GDPR...");
        consent.Update(new(IsUnderAge: false, DebugGeography.EuropeanEconomicArea, [testDeviceId]), OnConsentInfoUpdated);
    }

    void OnConsentInfoUpdated(string? error)
    {
        if (WentWell(error) && consent.IsFormAvailable)
            LoadConsentForm();
    }

    void LoadConsentForm() => consent.LoadForm(OnLoadConsentForm);

    void OnLoadConsentForm(ConsentForm? form, string? error)
    {
        if (!WentWell(error))
            return;

        _consentForm = form;
        if (consent.Status == ConsentStatus.Required)
            _consentForm?.Show(OnShowForm);
    }

    void OnShowForm(string? error)
    {
        // Loads the next form once this one is done with; OnLoadConsentForm shows it only if an
        // answer is still required.
        if (WentWell(error))
            LoadConsentForm();
    }

    bool WentWell(string? error)
    {
        if (error is not null)
            Log.Error(error);
        return error is null;
    }
}
