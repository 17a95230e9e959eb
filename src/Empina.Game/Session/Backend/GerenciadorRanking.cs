/*
 * Shows the top of the wheelie leaderboard and keeps its rows as the cache: reopening the panel
 * within tempoDeRecarga seconds shows them again without a request. AbrirRanking decides whether
 * to fetch, BuscarTop100 clears the old rows, and Fetch passes the answer on to be built into new
 * ones. The cut-off score is held per App, outside the component.
 */
using Empina.Online;
using Empina.Protocol;
using Empina.Protocol.Messages;

namespace Empina.Game.Session.Backend;

/// <summary>The wheelie leaderboard.</summary>
public sealed class GerenciadorRanking : Component
{
    const int Places = 100;

    static readonly PerApp<int> cutOff = new();

    public SceneObject painelRanking = null!, localDaLista = null!;
    public Template prefabMoldeJogador = null!;

    /// <summary>For how many seconds of game time a fetched list is good.</summary>
    public float tempoDeRecarga = 300;
    /// <summary>
    /// Far enough back that the first opening fetches: at time 0, 300 - (0 + 1000) is -700 seconds
    /// left.
    /// </summary>
    public float tempoUltimoFetch = -1000;
    public bool estaBaixando;

    /// <summary>The score in 100th place; 0 until a full top 100 has been fetched.</summary>
    public static int pontuacaoCorteTop100
    {
        get => cutOff.Value;
        set => cutOff.Value = value;
    }

    public void AbrirRanking()
    {
        painelRanking.SetActive(true);
        float secondsLeft = tempoDeRecarga - (Clock.Time - tempoUltimoFetch);
        if (estaBaixando)
            Log.Info("Calma, já estamos baixando o ranking...");
        else if (secondsLeft <= 0)
            BuscarTop100();
        else
            Log.Info($"Cache ativo! Exibindo lista salva na memória. Próxima atualização em {MathF.Round(secondsLeft)}s");
    }

    public void FecharRanking() => painelRanking.SetActive(false);

    public void BuscarTop100()
    {
        Log.Info("Baixando os melhores do servidor...");
        foreach (var row in localDaLista.Children)
            row.Destroy();
        App.Launch(Fetch());
    }

    async Task Fetch()
    {
        estaBaixando = true;
        try
        {
            OnRankingSucesso((await OnlineServices.Of(App).Backend.Top(Statistic.Wheelie, start: 0, Places)).Entries);
        }
        catch (ServiceException failure)
        {
            OnErro(failure);
        }
        finally
        {
            estaBaixando = false;
        }
    }

    void OnRankingSucesso(LeaderboardEntry[] entries)
    {
        Log.Info("Ranking recebido com sucesso!");
        // Set only on success, so after a failure the next opening tries again at once.
        tempoUltimoFetch = Clock.Time;
        // The component can be destroyed during the await; no rows are placed then, but the
        // cut-off below is still updated.
        foreach (var entry in IsDestroyed ? [] : entries)
            prefabMoldeJogador.Place(localDaLista).Require<ItemRanking>().Show(entry.Position, entry.Nickname, entry.Value);

        // Relies on the entries coming best first: with 100 of them the last one's score is the
        // cut-off, with 99 it is 0.
        pontuacaoCorteTop100 = entries.Length >= Places ? entries[^1].Value : 0;
        if (entries.Length >= Places)
            Log.Info($"A nota de corte para entrar no Top 100 é: {pontuacaoCorteTop100}");
    }

    void OnErro(ServiceException failure) => Log.Failure("Erro ao carregar ranking: ", failure);
}
