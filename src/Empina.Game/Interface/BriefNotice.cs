using Empina.Engine.Ui;

namespace Empina.Game.Interface;

/// <summary>Shows its object for a while, with words on it. The latest words stay their full time.</summary>
public sealed class BriefNotice(Label label, float seconds) : Component
{
    public void Say(string text)
    {
        label.Text = text;
        SceneObject.SetActive(true);
        StopRoutines();
        After(seconds, () => SceneObject.SetActive(false));
    }
}
