using Empina.Engine.Ui;
using Empina.Game.Interface.Options;
using static Empina.Content.Screens.Kit;

namespace Empina.Content.Screens.Settings;

/// <summary>What the settings and the quick options are both made of.</summary>
static class SettingRows
{
    /// <summary>Wide enough for four choices in a row, and narrow enough to watch what they do to the picture.</summary>
    public const float PageWidth = 660;
    public const float RowHeight = 50, RowGap = 8;

    public static readonly Color Chosen = Theme.Paper, Unchosen = Theme.Ink;

    public static StackLayout Rows(params IEnumerable<Widget> rows) => Column(rows).Spaced(RowGap);

    public static StackLayout Setting(string caption, params IEnumerable<Widget> controls) =>
        Labelled(caption, controls).Spaced(8).Tall(RowHeight);

    /// <summary>With a remark under its name.</summary>
    public static StackLayout Setting(string caption, string remark, params IEnumerable<Widget> controls) =>
        ListRow([Column(Text(caption), Text(remark, Theme.Small).Colored(Theme.Dust)).Spaced(1).Growing(), .. controls]).Spaced(8).Tall(64);

    public static Button Choice(string caption) => Chip(caption, caption).Tall(34);

    /// <summary>A row of choices that keeps the chosen one's index under a key.</summary>
    public static StackLayout Choices(string name, SelectOption select, string[] captions, Action<int>? onChosen = null)
    {
        Button[] chips = [.. captions.Select(Choice)];
        foreach (var (index, chip) in chips.Index())
        {
            chip.Wired = () => select.Click(index);
            chip.Wired += () => onChosen?.Invoke(index);
        }

        select.buttons = [.. chips.Select(chip => new SelectOption.OptionButton(chip.Background, chip.Wording))];
        (select.SelectedButtonColor, select.SelectedTextColor) = (Chosen, Theme.Ink);
        (select.DefaultButtonColor, select.DefaultTextColor) = (Unchosen, Theme.Dust);
        return Row(chips).Named(name).Spaced(6).With(select);
    }

    public static Label Readout() => Text("", Theme.Strong).Aligned(Align.End).Wide(58);
}
