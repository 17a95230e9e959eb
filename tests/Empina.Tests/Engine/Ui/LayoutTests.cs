/*
 * Checks layout, text, layering and painting on a real canvas in a window that starts at 1280 by
 * 720. Most tests show a few widgets through Stage, change something through the player or
 * directly on the widget, and read back areas, sizes or pixels. Window coordinates have their
 * origin at the bottom left with y growing upward, which the expected numbers rely on. Widgets
 * caught with Keep or held in locals stay live, so they can be read again after each change.
 */
using Empina.Content.Screens;
using Empina.Engine.Graphics;
using Empina.Engine.Ui;
using SkiaSharp;
using static Empina.Content.Screens.Kit;

namespace Empina.Tests.Engine.Ui;

public sealed class LayoutTests
{
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(2560, 1080, 1.5f)]
    public void A_box_keeps_to_its_corner_and_scales_with_the_window(int width, int height, float scale)
    {
        using var player = Stage.Showing(Group("Canto").Sized(100, 50).At(Anchor.TopRight, -20, -10).Keep(out var box));
        player.Resize(width, height);

        // The expected scale is the smaller of width / 1280 and height / 720: 1024 by 768 gives
        // min(0.8, 1.07) = 0.8, and 2560 by 1080 gives min(2, 1.5) = 1.5. Margins scale along with
        // the box.
        var corner = new Vector2(width, height) - new Vector2(20, 10) * scale;
        Assert.True(Vector2.Distance(corner, box.WindowArea.Max) < 0.01f);
        Assert.True(Vector2.Distance(new Vector2(100, 50) * scale, box.WindowArea.Size) < 0.01f);
    }

    [Fact]
    public void A_row_shares_out_its_room_again_when_children_hide_come_or_change_places()
    {
        var (first, growing) = (Group("A").Sized(100, 40), Group("B").Tall(20).Growing());
        using var player = Stage.Showing(Row(first, growing).Padded(5).Wide(410).At(Anchor.BottomLeft).Keep(out var row));
        // Padding leaves 400 of the 410. The fixed child takes 5 to 105, a gap of 10 follows, and
        // the growing one gets 115 to 405. The row is 40 + 2 * 5 = 50 high, so a child of 20 is
        // centred at 15 to 35.
        Assert.Equal(new(new(115, 15), new(405, 35)), growing.WindowArea);

        growing.SceneObject.SiblingIndex = 0;
        // Now the growing child comes first, from 5 to 295, and the gap puts the other at 305.
        Assert.Equal(305, first.WindowArea.Min.X);

        player.Do(first.Hide);
        Assert.Equal(new(new(5, 5), new(405, 25)), growing.WindowArea);

        player.Do(() => row.Holding(Group("C").Sized(190, 60)));
        // The growing child is left with 400 - 190 - 10 = 200, and the row is as high as its
        // tallest child plus padding, 60 + 10.
        Assert.Equal((200, 70), (growing.ActualSize.X, row.Box.ActualSize.Y));
    }

    [Fact]
    public void Text_wraps_and_its_card_grows_with_it_while_a_line_shrinks_before_it_is_cut()
    {
        var (prose, line) = (Prose("Curto"), Text("Zé do Grau").Sized(90, 24).At(Anchor.TopLeft));
        using var player = Stage.Showing(Card(prose).Wide(200).Keep(out var card), line);
        float oneLine = card.Box.ActualSize.Y;

        prose.Text = "Um texto que de jeito nenhum cabe numa linha só";
        // Growth by more than the font size means at least one more line, not just a rounding
        // difference.
        Assert.True(card.Box.ActualSize.Y > oneLine + prose.Style.Size && !prose.IsCut && !line.IsCut);

        line.Text = "Zé do Grau da Vila Nova";
        Assert.True(line.IsCut && line.InkArea.Size.X <= 90);
    }

    [Fact]
    public void A_dialog_with_a_long_list_stays_within_the_window()
    {
        var rows = Column(Enumerable.Range(0, 40).Select(row => RowButton($"Linha{row}", null, Text($"Piloto {row}"))));
        using var player =
            Stage.Showing(Dialog("Lista", "Pilotos", Scrolling(rows), Actions(PrimaryButton("Ok", "Ok"))).Keep(out var dialog));
        player.Do(dialog.Show);
        player.CheckLayoutAtEverySize();
        Assert.True(player.CanClick("Ok") && player.Sees("Piloto 5") && !player.Sees("Piloto 39"));
    }

    [Theory]
    [InlineData(true, "<size=110%>» 2X «</size>\n<b><color=#FF8000>12</color></b>", "» 2X «\n12")]
    [InlineData(true, "1 < 2 <nada> <size=-3> <color=", "1 < 2 <nada> <size=-3> <color=")]
    [InlineData(false, "<color=red>Zé</color>\u200B", "<color=red>Zé</color>")]
    public void Only_rich_text_has_tags_and_only_those_it_knows(bool isRich, string text, string shown)
    {
        Assert.Equal(shown, new Label { Text = text, IsRich = isRich }.PlainText);
        // Escaped text read as rich must come out just as typed, tags included. Only invisible
        // characters at the end are dropped, as in the third case with its zero-width space.
        Assert.Equal(text.TrimEnd(Markup.Invisible), new Label { Text = Markup.Escape(text), IsRich = true }.PlainText);
    }

    [Fact]
    public void A_plate_in_the_world_follows_its_object_and_is_gone_behind_the_camera()
    {
        var plate = Layer("Placa", Depth.World, Text("Zé")).Sized(100, 30);
        (plate.InWorld, plate.SceneObject.Position) = (new(), new(1, 0, 5));
        using var player = Player.In(scene => scene.Add("Olho").With(new Camera()).AddChild(plate.SceneObject));
        // The camera stands at the origin looking along positive z, so a plate at x = 1 lands
        // right of the window's centre (640, 360) and level with it.
        Assert.True(player.Sees("Zé") && plate.Box.WindowArea.Center is { X: > 700, Y: 360 });

        plate.SceneObject.Position = new(1, 0, -5);
        Assert.False(player.Sees("Zé"));
    }

    [Fact]
    public void The_nearer_of_two_plates_in_the_world_is_in_front()
    {
        var (first, second) = (Layer("Uma", Depth.World), Layer("Outra", Depth.World));
        (first.InWorld, second.InWorld) = (new(), new());
        (first.SceneObject.Position, second.SceneObject.Position) = (new(0, 0, 5), new(0, 0, 9));
        using var player = Player.In(scene =>
        {
            scene.Add("Olho").With(new Camera());
            Array.ForEach([first, second], plate => scene.Add(plate));
        });
        // Layers run from back to front, so the nearer plate comes last.
        Assert.Equal([second, first], player.App.Ui.Layers());

        first.SceneObject.Position = new(0, 0, 12);
        Assert.Equal([first, second], player.App.Ui.Layers());
    }

    [Fact]
    public void The_layout_check_sees_two_cards_whose_edges_alone_overlap()
    {
        // The cards are 200 wide with centres 190 apart, which leaves an overlap of just 10 at
        // their edges, clear of the texts.
        using var player = Stage.Showing(Layer("Tela", Depth.Screen,
            Card(Text("Um")).Wide(200).At(Anchor.Center),
            Column(Card(Text("Outro")).Wide(200)).At(Anchor.Center, 190)));
        Assert.Contains("lies under", Assert.Throws<DriverException>(player.CheckLayout).Message);
    }

    [Fact]
    public void Painting_puts_things_where_the_pointer_finds_them_masked_filled_and_faded()
    {
        var bar = Figure(null, 200, 100).Colored(Color.Red).At(Anchor.BottomLeft);
        bar.FillAmount = 0.5f;
        var mask = Group("Mask", bar).Sized(300, 50).At(Anchor.BottomLeft).Clipping();
        var turned = Figure(null, 200, 20).Colored(Color.Green).Turned(45).Blocking().With(new FadeGroup { Alpha = 0.5f });
        var buried = Symbol("square", 40).At(Anchor.BottomLeft, 200, 200);
        using var player = Stage.Showing(mask, buried, Figure(null, 60, 60).Colored(Color.Red).At(Anchor.BottomLeft, 190, 190), turned);
        using var bitmap = new SKBitmap(1280, 720);
        using var surface = new SKCanvas(bitmap);
        surface.Clear(SKColors.Black);
        player.App.Ui.Paint(surface);

        // Half the fill of 200 ends at x = 100, and the mask cuts the bar at y = 50. So (90, 40)
        // is red, (110, 40) lies past the fill and (90, 60) above the mask.
        Assert.Equal([SKColors.Red, SKColors.Black, SKColors.Black], [At(90, 40), At(110, 40), At(90, 60)]);
        Assert.Equal(SKColors.Red, At(220, 220));
        // Turned by 45 degrees, the strip runs up to the right through the centre, so (690, 410)
        // is on it and (690, 310) is not. Half of full green over black is 127.5, hence the narrow
        // range.
        Assert.InRange(At(690, 410).Green, 126, 129);
        Assert.True(player.App.Ui.IsOver(new Vector2(690, 410)) && !player.App.Ui.IsOver(new Vector2(690, 310)));

        // Bitmap rows count from the top, window coordinates from the bottom. A y of 0 would ask
        // for a row beyond the bitmap, so y has to be at least 1.
        SKColor At(int x, int y) => bitmap.GetPixel(x, bitmap.Height - y);
    }
}
