/*
 * Fills two phone labels from the clock when the component starts and does not follow a later
 * change of date.
 */
using Empina.Engine.Ui;

namespace Empina.Game.Interface.Readouts;

/// <summary>Writes today's date on the phone, once.</summary>
public sealed class DateTimeSystem : Component
{
    public Label? dayOfWeek, dayOfMonth;
    /// <summary>
    /// Sunday comes first because DayOfWeek is the index: Sunday is 0, Saturday is 6.
    /// </summary>
    public string[] days = ["Domingo", "Segunda-Feira", "Terça-Feira", "Quarta-Feira", "Quinta-Feira", "Sexta-Feira", "Sábado"];

    protected override void OnStart()
    {
        var today = Clock.Now;
        dayOfMonth?.Text = $"{today.Day}";
        dayOfWeek?.Text = days[(int)today.DayOfWeek];
    }
}
