using Empina.Engine.Ui;
using Empina.Net;

namespace Empina.Game.Session.Chat;

/// <summary>
/// The chat panel. It only displays: no part of the game writes a line. Its children are the list, the button and the field.
/// </summary>
public sealed class Console : NetComponent
{
    public Template TextBoxPrefab = null!;
    public SceneObject scroll = null!, message = null!;

    /// <summary>The list comes into view with its first line.</summary>
    public void MessageAppend(string message)
    {
        TextBoxPrefab.Place(scroll.Children[0]).GetInChildren<Label>(includeInactive: true)!.Text = message;
        scroll.SetActive(true);
        scroll.Get<ScrollList>()?.ScrollToEnd();
    }

    public void MessageSend()
    {
        Log.Info("Sending Message...");
        message.Require<TextField>().Value = "";
    }

    protected override void OnStart() => (scroll, message) = (SceneObject.Children[0], SceneObject.Children[2]);
}
