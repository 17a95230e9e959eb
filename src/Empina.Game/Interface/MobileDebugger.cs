using Empina.Engine.Ui;
using Empina.Game.Common;

namespace Empina.Game.Interface;

/// <summary>Shows the last lines of the log, the frame time and the memory in use, over whatever scene is open.</summary>
public sealed class MobileDebugger : Component
{
    static readonly PerApp<MobileDebugger> only = new();

    public required SceneObject panel;
    public required Label performance, logText;
    public bool mostrarPainel = true;
    public int maxLines = 25;

    readonly Queue<string> logQueue = [];
    float deltaTime;

    protected override void OnCreate() => Enabled = this.StayAsOnly(only);

    protected override void OnEnable() => Log.Written += Add;

    protected override void OnDisable() => Log.Written -= Add;

    protected override void OnFrame()
    {
        deltaTime += (Clock.RealFrameTime - deltaTime) * 0.1f;
        panel.SetActive(mostrarPainel);
        if (mostrarPainel)
            performance.Text = $"Desempenho: {deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} FPS) | "
                + $"RAM Alocada: {GC.GetTotalMemory(false) >> 20} MB";
    }

    // A message may quote a player, so nothing in it is taken for mark-up; the colours that the game's own lines carry are dropped.
    void Add(LogEntry entry)
    {
        var (color, type) = entry switch
        {
            { Exception: not null } => ("red", "Exception"),
            { Level: LogLevel.Error } => ("red", "Error"),
            { Level: LogLevel.Warning } => ("yellow", "Warning"),
            _ => ("white", "Log"),
        };
        logQueue.Enqueue($"<color={color}>[{type}] {Markup.Escape(Markup.WithoutColours(entry.Message))}</color>");
        if (entry.Exception is { } exception)
            logQueue.Enqueue($"<color=orange>{Markup.Escape(exception.StackTrace ?? "")}</color>");

        while (logQueue.Count > maxLines)
            logQueue.Dequeue();
        logText.Text = string.Join('\n', logQueue);
    }
}
