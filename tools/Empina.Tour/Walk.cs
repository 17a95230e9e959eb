using System.Runtime.CompilerServices;
using Empina.Desktop.Rendering;
using Empina.Engine.Graphics;
using Empina.Engine.Ui;

namespace Empina.Tour;

/// <summary>A scripted way through the game that leaves pictures. <c>RideWalk</c> is the walk named "ride".</summary>
public abstract class Walk
{
    readonly List<Player> players = [];
    Photographer photographer = null!;
    int pictures;

    public string Name => GetType().Name[..^nameof(Walk).Length].ToLowerInvariant();

    /// <summary>Where this walk's pictures and recordings go.</summary>
    protected string Folder { get; private set; } = "";

    protected int ObjectsOnCard => photographer.CountObjectsOnCard();

    public void Take(string outputFolder, Photographer photographer)
    {
        this.photographer = photographer;
        Folder = Directory.CreateDirectory(Path.Combine(outputFolder, Name)).FullName;
        try
        {
            Play();
        }
        finally
        {
            players.ForEach(player => player.Dispose());
        }
    }

    protected abstract void Play();

    /// <summary>Starts a game that ends with the walk.</summary>
    protected Player Start(PlayerSetup? setup = null)
    {
        players.Add(new(setup));
        return players[^1];
    }

    /// <summary>Saves what the player sees now.</summary>
    protected Snapshot Picture(Player player, string name) => Save(Look(player), name);

    /// <summary>Lets a screen settle, saves its picture, and fails if its layout does not hold in every window.</summary>
    protected void Show(Player player, string name, float after = 0.5f)
    {
        player.Run(after);
        Picture(player, name);
        player.CheckLayoutAtEverySize();
    }

    /// <summary>Saves a picture of the player's vehicle, from and at places in its own axes.</summary>
    protected void CloseUp(Player player, string name, Vector3 from, Vector3 at) => CloseUp(player, player.Sees(player), name, from, at);

    protected void CloseUp(Player player, SceneObject vehicle, string name, Vector3 from, Vector3 at) =>
        PictureFrom(player, name, vehicle.ToWorld(from), vehicle.ToWorld(at), fieldOfView: 40);

    /// <summary>Saves a picture from a camera of the walk's own. No time passes.</summary>
    protected Snapshot PictureFrom(Player player, string name, Vector3 from, Vector3 at, float fieldOfView)
    {
        var camera = new Camera { Priority = int.MaxValue, FieldOfView = fieldOfView };
        player.Scene.Add("Close-up", from, Rotations.Look(at - from)).Add(camera);
        var picture = Picture(player, name);
        camera.SceneObject.SetActive(false);
        return picture;
    }

    protected static void WithoutInterface(Player player, Action action) => WithoutInterface(player, () =>
    {
        action();
        return true;
    });

    protected static T WithoutInterface<T>(Player player, Func<T> look)
    {
        Canvas[] shown = [.. player.App.Ui.Layers()];
        player.Do(() => Array.ForEach(shown, canvas => canvas.Enabled = false));
        var seen = look();
        player.Do(() => Array.ForEach(shown, canvas => canvas.Enabled = true));
        return seen;
    }

    /// <summary>What the player sees now, to compare without saving it.</summary>
    protected Snapshot Look(Player player) => photographer.Take(player.App);

    /// <summary>Saves what the player would see now with a graphics card.</summary>
    protected Snapshot PictureAsOnACard(Player player, string name) => Save(photographer.TakeAsOnACard(player.App), name);

    protected static void Expect(bool condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!condition)
            throw new DriverException($"Expected: {what}");
    }

    Snapshot Save(Snapshot snapshot, string name)
    {
        snapshot.Save(Path.Combine(Folder, $"{++pictures:00}-{name}.png"));
        return snapshot;
    }
}
