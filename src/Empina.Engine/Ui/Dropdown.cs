namespace Empina.Engine.Ui;

/// <summary>One choice from a list that opens over everything else. The value is the choice's index.</summary>
public sealed class Dropdown() : ValueControl<int>(0), IClickHandler
{
    const float ListGap = 4;

    public required Label Caption { get; init; }

    /// <summary>A canvas of its own that is on while the list is open.</summary>
    public required Canvas Popup { get; init; }

    /// <summary>The parent of the rows, a child of the popup.</summary>
    public required Box List { get; init; }

    public required Func<string, Button> MakeRow { get; init; }

    /// <summary>What is written for an option.</summary>
    public Func<string, string> Wording { get; set; } = option => option;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            SetSilently(Value);
        }
    } = [];

    public void Close() => Popup.SceneObject.SetActive(false);

    void IClickHandler.OnClick()
    {
        if (!Interactable || Options.Count == 0)
            return;

        App.Ui.NoticeOperated(this);
        FillList();
        Popup.SceneObject.SetActive(true);
        HangList();
    }

    protected override int Allowed(int value) => Math.Clamp(value, 0, Math.Max(Options.Count - 1, 0));

    protected override void Show() => Caption.Text = Value < Options.Count ? Wording(Options[Value]) : "";

    protected override void OnDisable() => Close();

    void FillList()
    {
        // Destruction comes after this frame is drawn.
        foreach (var old in List.SceneObject.Children)
        {
            old.SetActive(false);
            old.Destroy();
        }

        foreach (var (index, option) in Options.Index())
        {
            var row = MakeRow(Wording(option));
            row.Wired = () => Choose(index);
            List.SceneObject.AddChild(row.SceneObject);
        }
    }

    /// <summary>Toward the middle of the window, where there is room.</summary>
    void HangList()
    {
        var area = Box.WindowArea;
        bool opensUp = area.Center.Y < Input.ScreenSize.Y / 2;
        List.AnchorMin = List.AnchorMax = Anchor.BottomLeft;
        List.Pivot = opensUp ? Anchor.BottomLeft : Anchor.TopLeft;
        List.Position = new Vector2(area.Min.X, opensUp ? area.Max.Y + ListGap : area.Min.Y - ListGap) / Popup.Scale;
        List.Size = new(area.Size.X / Popup.Scale, 0);
    }

    void Choose(int index)
    {
        Close();
        Value = index;
    }
}
