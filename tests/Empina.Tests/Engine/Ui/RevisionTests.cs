using Empina.Content.Screens;
using Empina.Engine.Input;
using Empina.Engine.Ui;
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
    readonly SKSurface surface = SKSurface.Create(new SKImageInfo(1280, 720));
    (long Revision, byte[] Pixels) last;

    public RevisionTests()
    {
        list = Scrolling(Column(Enumerable.Range(0, 30).Select(row => Text($"Linha {row}")))).Sized(300, 200).Box;
        list.ClipsChildren = true;
        player = Stage.Showing(
            Column(caption, bar, button, field).Wide(400).At(Anchor.TopLeft, 20, -20),
            Group("Lista", list).Sized(300, 200).At(Anchor.TopRight, -20, -20));
        last = Frame();
    }

    public void Dispose()
    {
        surface.Dispose();
        player.Dispose();
    }

    public static TheoryData<string> Changes => ["text", "colour", "fill", "sprite", "fade", "hide", "move", "scroll"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_is_painted_in_the_frame_it_is_made_and_then_the_revision_stands(string change)
    {
        Settle();
        player.Do(() => Make(change));
        var changed = Frame();
        Assert.NotEqual(last.Pixels, changed.Pixels);
        Assert.NotEqual(last.Revision, changed.Revision);
        last = changed;

        Settle();
        var after = Frame();
        Assert.Equal(last.Revision, after.Revision);
        Assert.Equal(last.Pixels, after.Pixels);
    }

    [Fact]
    public void A_hovered_button_eases_and_a_caret_blinks_with_a_new_revision_whenever_they_show_otherwise()
    {
        Settle();
        var over = button.Box.WindowArea.Center;
        player.App.Input.Post(new InputEvent.PointerMoved(over, over));
        Assert.True(Watch(seconds: 0.5f) >= 3);
        Watch(seconds: 2);
        Assert.Equal(0, Watch(seconds: 0.5f));

        player.Click("Nome");
        Watch(seconds: 2);
        Assert.InRange(Watch(seconds: 2.2f), 4, 5);
    }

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

    // Each frame must show the same as the one before, or come with a new revision. Says how many new revisions there were.
    int Watch(float seconds)
    {
        int revisions = 0;
        for (float time = 0; time < seconds; time += Player.FrameTime)
        {
            var next = Frame();
            if (next.Revision == last.Revision)
                Assert.Equal(last.Pixels, next.Pixels);
            else
                revisions++;
            last = next;
        }

        return revisions;
    }

    void Settle() => Watch(seconds: 0.3f);

    (long Revision, byte[] Pixels) Frame()
    {
        player.Step();
        return player.Read(() =>
        {
            long revision = player.App.Ui.Revision();
            surface.Canvas.Clear(SKColors.Black);
            player.App.Ui.Paint(surface.Canvas);
            using var pixels = surface.PeekPixels();
            return (revision, pixels.GetPixelSpan().ToArray());
        });
    }
}
