using Empina.Content.Characters;
using Empina.Content.Screens.Online;
using Empina.Game.Common;
using Empina.Game.Session;
using Empina.Game.Session.Voice;
using Empina.Net;

namespace Empina.Content.Scenes;

/// <summary>What turns a place with spawn points into a game: the network, and the session that starts it.</summary>
public static class SessionObjects
{
    /// <param name="vehicles">In the order of the garage's catalogue.</param>
    /// <param name="others">Whatever else the host may spawn.</param>
    public static RelaySession Add(Scene scene, IReadOnlyList<Template> vehicles, params IReadOnlyList<Template> others)
    {
        var player = new Template("Jogador", root =>
            VoiceScreens.AddTo(root.With(new NetObject(), new PlayerSpawner { prefabs = [.. vehicles] })));
        var network = new NetManager
        {
            PlayerTemplate = player,
            Templates = [.. vehicles, Pedestrian.Template, .. others],

            // Riders within earshot move as smoothly as they are heard.
            NearDistance = VoiceAudioHandler.AudibleDistance,
        };
        scene.Add(new SceneObject("Rede") { Tag = Tags.Multiplayer }).Add(network);
        return scene.Add("Sessao").With(new NetObject()).Add<RelaySession>();
    }
}
