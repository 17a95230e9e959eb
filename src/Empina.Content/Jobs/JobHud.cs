/*
 * Adds the work-related parts of the HUD. The feed gets a hint for a player without money or work,
 * and a reminder line for each job that may be active at once; the prompts get the pay notice and
 * the two step buttons. Add joins them to the job systems: the reminders receive the systems' job
 * lists, and both Paid events lead to one local function that shows the amount and plays a sound.
 */
using Empina.Content.Maps;
using Empina.Content.Screens;
using Empina.Content.Sounds;
using Empina.Engine.Audio;
using Empina.Engine.Ui;
using Empina.Game.Common;
using Empina.Game.Interface;
using Empina.Game.World.Jobs;
using static Empina.Content.Screens.Kit;

namespace Empina.Content.Jobs;

/// <summary>What the HUD says of work: how to get some, what is in hand, the button for the next step, and the pay.</summary>
static class JobHud
{
    public static void Add(Hud hud, DeliverySystem deliveries, MotoTaxiSystem rides, AudioSource chime)
    {
        AddHint(hud.Feed, deliveries, rides);
        // The maximum is read once, here, so raising it later adds no lines.
        AddReminders(hud.Feed, rides.activeRides, rides.maxRidesAtOnce, MapPin.Passenger, MapPin.Destination);
        AddReminders(hud.Feed, deliveries.activeDeliveries, deliveries.maxDeliveriesAtOnce, MapPin.Parcel, MapPin.Doorstep);

        var amount = Text("", Theme.Loud).FontSize(32).Colored(Theme.Ink);
        var pay = Centred(Symbol("money-bill-wave", 26).Colored(Theme.Ink), amount)
            .Named("Pagamento").Padded(26, 0).Tall(58).On(Theme.Sticker, Theme.Leaf).With(new Entrance()).Hidden();
        // The component sits on the hidden pay plate and is given the label inside it, so Announce
        // needs only this one reference.
        var notice = pay.SceneObject.Add(new BriefNotice(amount, seconds: 2.5f));
        hud.Prompts.Holding(pay, Buttons(chime));
        deliveries.Paid += Announce;
        rides.Paid += Announce;

        void Announce(float payment)
        {
            notice.Say($"+ {MoneyText.Of(payment)}");
            chime.PlayOnce(Sfx.Coins);
        }
    }

    static StackLayout Buttons(AudioSource chime)
    {
        var (pickUp, deliver) = (Step("Pegar", "hand"), Step("Entregar", "flag-checkered"));
        // Controller and buttons need each other: it takes their objects and captions, so they are
        // made first, and their clicks are wired to its methods afterwards.
        var buttons = new DeliveryButtonsController
        {
            getPackageBtn = pickUp.SceneObject,
            getCaption = pickUp.Wording,
            deliverPackageBtn = deliver.SceneObject,
            deliverCaption = deliver.Wording,
        };
        pickUp.Wired = buttons.GetPackage;
        // This must follow the plain assignment above, which would otherwise discard it. The sound
        // therefore plays after GetPackage has run.
        pickUp.Wired += () => chime.PlayOnce(Sfx.Pickup);
        // Delivering gets no sound here; the coins are played by Announce when a system raises
        // Paid.
        deliver.Wired = buttons.deliverPackage;
        return Column(pickUp, deliver).Named("DeliveryCanvas").With(buttons);

        static Button Step(string name, string icon) =>
            PrimaryButton(name, name, icon: icon).OnKey(KeyMap.Use).Tall(58).Holding(KeyCap(KeyMap.Use)).With(new Entrance());
    }

    static void AddHint(StackLayout feed, DeliverySystem deliveries, MotoTaxiSystem rides)
    {
        var hint = Line(Symbol("mobile-screen", 18), Text("Sem grana?", Theme.Tag).Colored(Theme.Sun), Text("Abra o Trampo no celular"))
            .Named("DicaDeTrampo").Holding(KeyCap(KeyMap.Phone)).Hidden();
        // The hint needs a balance of exactly zero and no active job in either system, so a
        // balance of 1 is enough to rule it out. The check is attached to the feed rather than to
        // the hint, so hiding the hint does not stop it.
        feed.Holding(hint).With(new ShownWhile(hint.SceneObject, () =>
            feed.App.Preferences.Balance == 0 && !deliveries.HasActiveDelivery() && !rides.HasActiveRide()));
    }

    /// <summary>
    /// Makes one hidden line per slot: a maximum of 2 gives lines for indexes 0 and 1, and 0 gives
    /// none. Each reminder keeps the list itself, not its contents, so the system must go on using
    /// that same list.
    /// </summary>
    static void AddReminders(StackLayout feed, IReadOnlyList<Job> active, int most, MapPin pickUp, MapPin dropOff)
    {
        for (int index = 0; index < most; index++)
        {
            var (icon, step, place) = (Figure(null, 22, 18), Text("", Theme.Tag), Text(""));
            var line = Line(icon, step, place).Named("EmAndamento").Hidden();
            feed.Holding(line).With(new JobReminder(active, index)
            {
                line = line.SceneObject,
                icon = icon,
                step = step,
                place = place,
                pickUp = (pickUp.Caption, pickUp.Face),
                dropOff = (dropOff.Caption, dropOff.Face),
            });
        }
    }

    static StackLayout Line(Image icon, Label above, Label below)
    {
        // The lower label's style is replaced whatever the caller gave it, while the upper one
        // keeps its style and changes only in size.
        below.Style = Theme.Strong with { Size = 14 };
        return Row(icon, Column(above.FontSize(10), below).Spaced(0))
            .Padded(new Padding(10, 0, 14, 0)).Tall(38).On(Theme.Tile, Theme.Smoke);
    }
}
