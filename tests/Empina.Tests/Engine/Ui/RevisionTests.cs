/*
 * Compares successive frames of one interface holding a caption, a bar, a field, a button and a
 * list. Frame advances the game by a step, paints the interface in full and also composes it from
 * a kept picture plus the moving part, failing if the two differ. Watch calls Frame repeatedly,
 * compares each result with last and then replaces last, so a test that calls Frame itself has to
 * store the result where later comparisons need it. Settle is a short Watch that lets running
 * animations end before a test makes its change.
 */
using Empina.Content.Screens;
using Empina.Engine.Input;
using Empina.Engine.Ui;
using Empina.Game.Interface.Buttons;
using SkiaSharp;
using static Empina.Content.Screens.Kit;

namespace Empina.Tests.Engine.Ui;

/// <summary>
/// A renderer shows a kept picture of the interface for as long as its revision stands. Each frame here is painted afresh and
/// compared with the one before: whatever shows differently must come with a new revision in that same frame.
/// </summary>
public sealed class RevisionTests : IDisposable
{
    readonly Label caption = Text("Olá");
    readonly Image bar = Figure(Plate.Round, 300, 30);
    readonly Button button = PrimaryButton("Jogar", "JOGAR");
    readonly TextField field = Field("Nome", "Seu apelido");
    readonly Box list;
    readonly Player player;
    /// <summary>
    /// The first surface holds the interface painted in full each frame, the second what a renderer
    /// with a kept picture would show.
    /// </summary>
    readonly SKSurface surface = SKSurface.Create(new SKImageInfo(1280, 720)), shown = SKSurface.Create(new SKImageInfo(1280, 720));
    /// <summary>
    /// The kept picture itself: everything but the moving part, on a transparent ground.
    /// </summary>
    readonly SKSurface still = SKSurface.Create(new SKImageInfo(1280, 720));
    (long Revision, byte[] Pixels) last;
    (long Revision, bool IsPainted) kept = (-1, false);

    public RevisionTests()
    {
        list = Scrolling(Column(Enumerable.Range(0, 30).Select(row => Text($"Linha {row}")))).Sized(300, 200).Box;
        list.ClipsChildren = true;
        player = Stage.Showing(
            Column(caption, bar, field).Wide(400).At(Anchor.TopLeft, 20, -20),
            Group("Canto", button).Sized(300, 60).At(Anchor.BottomLeft, 20, 20),
            Group("Lista", list).Sized(300, 200).At(Anchor.TopRight, -20, -20));
        // Gives Watch a first frame to compare with. It needs the player, so it comes last.
        last = Frame();
    }

    public void Dispose()
    {
        surface.Dispose();
        shown.Dispose();
        still.Dispose();
        player.Dispose();
    }

    public static TheoryData<string> Changes => ["text", "colour", "fill", "sprite", "fade", "hide", "move", "scroll"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_is_painted_in_the_frame_it_is_made_and_then_the_revision_stands(string change)
    {
        // Without this, easing left over from the start could change pixels or revision and pass
        // for the effect of the change.
        Settle();
        player.Do(() => Make(change));
        var changed = Frame();
        Assert.NotEqual(last.Pixels, changed.Pixels);
        Assert.NotEqual(last.Revision, changed.Revision);
        // Frame doesn't update last by itself. Left as it was, the next Watch would count this
        // change a second time.
        last = changed;

        Settle();
        var after = Frame();
        Assert.Equal(last.Revision, after.Revision);
        Assert.Equal(last.Pixels, after.Pixels);
    }

    [Fact]
    public void A_hovered_button_eases_and_a_caret_blinks_and_then_the_rest_stands_still()
    {
        Settle();
        var over = button.Box.WindowArea.Center;
        player.App.Input.Post(new InputEvent.PointerMoved(over, over));
        // Easing spreads the change over several frames, so at least three must differ. A jump to
        // the final look would give only one.
        Assert.True(Watch(seconds: 0.5f).Changes >= 3);
        Watch(seconds: 2);
        Assert.Equal((0, 0), Watch(seconds: 0.5f));

        player.Click("Nome");
        Watch(seconds: 2);
        var (revisions, blinks) = Watch(seconds: 2.2f);
        // The blinking is seen as four changed frames without a new revision, because the field is
        // reported as the moving part and is painted apart from the kept picture.
        Assert.Equal((0, 4), (revisions, blinks));
        Assert.Equal("Nome", player.App.Ui.Moving?.SceneObject.Name);
    }

    [Fact]
    public void A_pulsing_button_is_painted_by_itself_over_a_kept_picture_of_the_rest()
    {
        player.Do(() => button.SceneObject.Add(new UIButtonPulseGlow { scaleMax = 1.02f, outlineMaxDistance = 3 }));
        // Lets the revisions caused by adding the component pass, so that the next second measures
        // only the pulsing.
        Watch(seconds: 0.2f);
        var (revisions, changes) = Watch(seconds: 1);
        Assert.Equal((0, true, button.Box), (revisions, changes > 30, player.App.Ui.Moving));

        // Once its halo would reach the list beside it, it no longer stands by itself.
        player.Do(() => button.SceneObject.Get<UIButtonPulseGlow>()!.outlineMaxDistance = 700);
        Watch(seconds: 1);
        Assert.NotEqual(button.Box, player.App.Ui.Moving);
    }

    [Fact]
    public void A_pulsing_button_whose_glow_reaches_its_neighbour_is_painted_together_with_it()
    {
        var pair = Row(PlainButton("Perto", "PERTO")).At(Anchor.BottomRight, -20, 20);
        // Without a gap the buttons touch, so even a glow of 3 reaches the neighbour.
        pair.Gap = 0;
        player.Do(() =>
        {
            player.Find<Canvas>().SceneObject.AddChild(pair.SceneObject);
            // The button gives up its old place and is laid out by the row, at its start.
            button.SceneObject.SetParent(pair.SceneObject, keepWorldPose: false);
            button.SceneObject.SiblingIndex = 0;
            button.SceneObject.Add(new UIButtonPulseGlow { scaleMax = 1.02f, outlineMaxDistance = 3 });
        });

        Watch(seconds: 0.3f);
        // The row is the box that holds both buttons. Tuple items are evaluated from left to
        // right, so Moving is read after the second of watching.
        Assert.Equal((0, pair.Box), (Watch(seconds: 1).Revisions, player.App.Ui.Moving));
    }

    /// <summary>
    /// Makes the change that a name in Changes stands for. A name without a case here changes
    /// nothing, and the test then fails because the pixels are equal.
    /// </summary>
    void Make(string change)
    {
        switch (change)
        {
            case "text":
                caption.Text = "Tchau";
                break;
            case "colour":
                caption.Color = Color.Hex(0xFF4020);
                break;
            case "fill":
                bar.FillAmount = 0.5f;
                break;
            case "sprite":
                bar.Sprite = Plate.Plain;
                break;
            case "fade":
                bar.SceneObject.Add(new FadeGroup { Alpha = 0.4f });
                break;
            case "hide":
                bar.SceneObject.SetActive(false);
                break;
            case "move":
                list.Position += new Vector2(0, -40);
                break;
            case "scroll":
                list.SceneObject.Get<ScrollList>()!.Offset = 60;
                break;
        }
    }

    // Each frame must show the same as the one before, come with a new revision, or change only where the interface says it is
    // moving, which each frame checks. Counts the new revisions, and the frames that show something new.
    (int Revisions, int Changes) Watch(float seconds)
    {
        var (revisions, changes) = (0, 0);
        for (float time = 0; time < seconds; time += Player.FrameTime)
        {
            var next = Frame();
            revisions += next.Revision != last.Revision ? 1 : 0;
            changes += next.Pixels.AsSpan().SequenceEqual(last.Pixels) ? 0 : 1;
            // With a moving part, pixels may differ under the same revision; Frame has then
            // already checked that the composed picture matches.
            if (next.Revision == last.Revision && player.App.Ui.Moving is null)
                Assert.Equal(last.Pixels, next.Pixels);
            last = next;
        }

        return (revisions, changes);
    }

    void Settle() => Watch(seconds: 0.3f);

    // The whole painted afresh, and beside it what a renderer that keeps pictures would show: the same to within rounding.
    (long Revision, byte[] Pixels) Frame()
    {
        player.Step();
        return player.Read(() =>
        {
            var ui = player.App.Ui;
            long revision = ui.Revision();
            // A new revision makes the kept picture stale, so the whole is painted. The still
            // picture is put off until the revision has stood for a second frame, which spares
            // painting it while things change. As kept starts at -1, the first frame normally
            // comes this way.
            if (revision != kept.Revision)
            {
                kept = (revision, false);
                shown.Canvas.Clear(SKColors.Black);
                ui.Paint(shown.Canvas);
            }
            else
            {
                if (!kept.IsPainted)
                {
                    // The ground must be transparent, as the picture is later laid over black;
                    // what it doesn't cover has to let that through.
                    still.Canvas.Clear(SKColors.Transparent);
                    ui.PaintStill(still.Canvas);
                    kept = (revision, true);
                }

                shown.Canvas.Clear(SKColors.Black);
                // The still picture goes down first and the moving part over it. The other way
                // round, the still picture could cover what moves.
                still.Draw(shown.Canvas, 0, 0, null);
                ui.PaintMoving(shown.Canvas);
            }

            surface.Canvas.Clear(SKColors.Black);
            ui.Paint(surface.Canvas);
            var (pixels, composed) = (Pixels(surface), Pixels(shown));
            for (int i = 0; i < pixels.Length; i++)
            {
                // Compares colour channels byte by byte. Blending through a transparent picture
                // rounds once more than painting directly, so a difference of up to 2 passes.
                if (Math.Abs(pixels[i] - composed[i]) > 2)
                    Assert.Fail($"A kept picture shows otherwise in frame {player.App.Clock.FrameCount}.");
            }

            return (revision, pixels);
        });
    }

    /// <summary>
    /// Copies the pixels out of the surface. The copy matters: the surfaces are painted over each
    /// frame, and a view into their memory would make last change along with them.
    /// </summary>
    static byte[] Pixels(SKSurface surface)
    {
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }
}
