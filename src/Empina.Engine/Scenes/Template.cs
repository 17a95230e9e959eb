namespace Empina.Engine.Scenes;

/// <summary>A recipe for an object and all below it. Each copy is built whole before any of its callbacks runs.</summary>
[SharedByGames]
public sealed class Template
{
    readonly Func<SceneObject> make;
    readonly Lazy<SceneObject> specimen;

    public Template(string name, Action<SceneObject> build) : this(name, () => Built(new(name), build))
    {
    }

    public Template(string name, Func<SceneObject> make)
    {
        (Name, this.make) = (name, make);
        specimen = new(Build);
    }

    public string Name { get; }

    /// <summary>A copy that never comes to life, to read settings from. It is shared: do not change it.</summary>
    public SceneObject Specimen => specimen.Value;

    /// <summary>A copy that is in no scene yet, and can be changed freely before it is added to one.</summary>
    public SceneObject Build()
    {
        var copy = make();
        copy.Name = Name;
        return copy;
    }

    public SceneObject Place(Scene scene) => scene.Add(Build());

    public SceneObject Place(Scene scene, Pose pose)
    {
        var copy = Build();
        copy.LocalPose = pose;
        return scene.Add(copy);
    }

    public SceneObject Place(SceneObject parent) => parent.AddChild(Build());

    static SceneObject Built(SceneObject root, Action<SceneObject> build)
    {
        build(root);
        return root;
    }
}
