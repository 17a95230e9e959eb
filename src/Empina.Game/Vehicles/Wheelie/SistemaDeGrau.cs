/*
 * OnFrame decides each frame whether the wheelie still holds. While it does, Count adds time and
 * then points; when it breaks, FinalizarGrauComErroSuave keeps a record and runs Drop, which
 * clears the counters at its end. pontosAcumuladosFloat carries the exact score, and Points is its
 * whole part, which the label, the milestones and the record go by. OnStart sets this up for the
 * owner alone; on other copies canvasGroup stays null and OnFrame does nothing.
 */
using Empina.Game.Common;
using Empina.Game.Session.Backend;
using Empina.Game.Vehicles.Motorcycle;
using Empina.Game.Vehicles.Ragdoll;
using Empina.Net;

namespace Empina.Game.Vehicles.Wheelie;

/// <summary>Counts the local player's wheelie points, keeps the record, and sends one that would make the leaderboard.</summary>
public sealed partial class SistemaDeGrau : NetComponent
{
    /// <summary>
    /// The lowest score that can become a record: 10 is dropped, 11 is compared with the old one.
    /// </summary>
    const int LeastRecord = 11;

    /// <summary>Seconds of wheelie before points count.</summary>
    public float tempoParaComecarPontuar = 2;

    /// <summary>Points per metre.</summary>
    public float fatorVelocidade = 2;

    /// <summary>
    /// The speed must be above this; exactly 5 already breaks the wheelie.
    /// </summary>
    public float velocidadeMinimaParaContar = 5;

    /// <summary>Seconds for which the rear wheel may hop without ending the wheelie.</summary>
    public float toleranciaPuloTraseira = 0.5f;

    public float bonusNivelFacil = 1, bonusNivelMedio = 1.5f, bonusNivelDificil = 2.5f;

    /// <summary>Taken once, at the start: changing the level in mid-ride does not change what points are worth.</summary>
    public float multiplicadorAtualDificuldade = 1;

    /// <summary>Points count double while it touches the ground.</summary>
    public TriggerDeactivateMultiple? raspador;

    public float pontosAcumuladosFloat;
    public bool estaPontuandoAtualmente;

    MotoController mt = null!;
    float cronometroGrau, tempoTraseiraNoAr;
    int pontosInteirosAnteriores, ultimoMilestoneAlcancado;

    /// <summary>
    /// The cast cuts the fraction off, so 99.9 still counts as 99.
    /// </summary>
    int Points => (int)pontosAcumuladosFloat;

    bool IsScraping => raspador.IfAlive() is { isTouchingGround: true };

    protected override void OnStart()
    {
        if (!IsOwner)
            return;

        mt = SceneObject.Require<MotoController>();
        // A scraper set beforehand wins; the children are searched only when the field is null.
        raspador ??= SceneObject.GetInChildren<TriggerDeactivateMultiple>();
        FindText();
        // A stored number that is none of the three levels leaves the multiplier as it stands, 1
        // by default.
        multiplicadorAtualDificuldade = Preferences.GetInt(PreferenceKeys.Difficulty) switch
        {
            NivelController.Hard => bonusNivelDificil,
            NivelController.Medium => bonusNivelMedio,
            NivelController.Easy => bonusNivelFacil,
            _ => multiplicadorAtualDificuldade,
        };
    }

    protected override void OnFrame()
    {
        // Guards mt as well: FindText, which sets canvasGroup, runs only after mt has been found.
        if (!canvasGroup.IsAlive())
            return;

        float speed = mt.engineSettings.currentSpeed;
        // Any contact of the rear wheel sets the hop time back to 0, so separate short hops do not
        // add up.
        tempoTraseiraNoAr = mt.rWheelColl.isColliding ? 0 : tempoTraseiraNoAr + Clock.FrameTime;
        // The front wheel touching down or too little speed breaks the wheelie at once, the rear
        // wheel only after its tolerance. Until then a hop goes on counting time and points.
        bool isBroken = mt.fWheelColl.isColliding || speed <= velocidadeMinimaParaContar || tempoTraseiraNoAr > toleranciaPuloTraseira;
        if (!isBroken)
            Count(speed);
        else if (!estaPontuandoAtualmente)
            pontosAcumuladosFloat = tempoTraseiraNoAr = cronometroGrau = 0;
        else if (pontosAcumuladosFloat > 1)
            FinalizarGrauComErroSuave();
    }

    void Count(float speed)
    {
        cronometroGrau += Clock.FrameTime;
        if (cronometroGrau < tempoParaComecarPontuar)
            return;

        // Must come before the flag is raised: only the first scoring frame of a wheelie may start
        // the fade.
        if (!estaPontuandoAtualmente)
            Run(Enter());
        estaPontuandoAtualmente = true;

        // At a speed of 10 on the hard level, with the default bonus and the scraper down, this is
        // 2.5 * 2 * 10 * 2 = 100 points a second.
        pontosAcumuladosFloat += Clock.FrameTime * multiplicadorAtualDificuldade * (IsScraping ? 2 : 1) * speed * fatorVelocidade;
        if (Points > pontosInteirosAnteriores)
        {
            pontosInteirosAnteriores = Points;
            CelebrateIfMilestone();
        }

        if (!estaAnimandoEspecial)
            ShowScore();
    }

    void CelebrateIfMilestone()
    {
        // Milestones are the hundreds up to 500 and from there the multiples of 500: 400, 500,
        // 1000. Zero would pass the remainder test too, but Count calls this only after the whole
        // points have risen.
        if (Points % (Points < 500 ? 100 : 500) != 0 || Points == ultimoMilestoneAlcancado)
            return;

        ultimoMilestoneAlcancado = Points;
        Run(Pulse());
    }

    void FinalizarGrauComErroSuave()
    {
        // Lowered first, so that the next broken frame does not end the same wheelie a second
        // time.
        estaPontuandoAtualmente = false;
        // A score equal to the record is not saved or sent again.
        if (Points >= LeastRecord && Points > Preferences.GetInt(PreferenceKeys.WheelieRecord))
            KeepRecord(Points);
        Run(Drop());
    }

    void KeepRecord(int record)
    {
        Preferences.SetInt(PreferenceKeys.WheelieRecord, record);
        Preferences.Flush();
        Log.Info($"Novo recorde LOCAL alcançado: {record}");

        int cutOff = GerenciadorRanking.pontuacaoCorteTop100;
        // Only a score above the cut-off is sent: with a cut-off of 500, a record of 500 stays
        // local and 501 goes out, provided the scene has a BackendManager.
        if (record <= cutOff)
        {
            Log.Info($"Economizando API. {record} é seu recorde pessoal, mas não passa do Top 100 (Corte: {cutOff}).");
        }
        else if (Scene.Find<BackendManager>() is { } backendManager)
        {
            backendManager.SalvarPontuacao(record);
            Log.Info($"Enviado ao servidor! Pontuação superou a nota de corte: {cutOff}");
        }
    }

    void ForgetWheelie()
    {
        cronometroGrau = pontosAcumuladosFloat = tempoTraseiraNoAr = 0;
        pontosInteirosAnteriores = ultimoMilestoneAlcancado = 0;
    }
}
