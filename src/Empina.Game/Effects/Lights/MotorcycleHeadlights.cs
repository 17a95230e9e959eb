/*
 * Collects the lights of a vehicle when it spawns and switches them all on or off in one go. The
 * search goes down the tree by tag and fills the headlights list, which must be complete before
 * SetLightsActive runs over it.
 */
using Empina.Engine.Graphics;
using Empina.Game.Common;
using Empina.Game.World;
using Empina.Net;

namespace Empina.Game.Effects.Lights;

/// <summary>
/// Sets a vehicle's headlights once: lit at night for its owner, and always off on the other copies, to spare the renderer.
/// </summary>
public sealed class MotorcycleHeadlights : NetComponent
{
    const string Prefix = "[MotorcycleHeadlights] ";

    public readonly List<Light> headlights = [];

    protected override void OnSpawn()
    {
        string name = SceneObject.Name;
        Log.Info($"{Prefix}Procurando faróis em {name}.");
        FindHeadlightsRecursive(SceneObject);
        Log.Info(IsOwner
            ? $"{Prefix}Eu sou o Dono ({name}). Configurando luz baseado no tempo: {TimeOfDayManager.IsNight}"
            : $"{Prefix}Eu NÃO sou o Dono ({name}). Desativando o componente 'Light' para otimização.");
        // Night is read only here, so dusk falling later does not light them.
        SetLightsActive(IsOwner && TimeOfDayManager.IsNight);
    }

    void FindHeadlightsRecursive(SceneObject node)
    {
        // Starts with the children, so a tag on the vehicle's root object itself is not looked at.
        foreach (var child in node.Children)
        {
            if (child.Tag == Tags.Headlight)
                Collect(child);
            // Goes on below a tagged object too, so lamps nested under another are found.
            FindHeadlightsRecursive(child);
        }
    }

    void Collect(SceneObject tagged)
    {
        Log.Info($"{Prefix}...Encontrei um objeto com a tag 'luzfarol': {tagged.Name}");
        // The tag alone is not enough; an object without a Light is reported and left out of the
        // list.
        if (tagged.Get<Light>() is { } light)
        {
            headlights.Add(light);
            Log.Info($"{Prefix}......Adicionado à lista.");
        }
        else
        {
            Log.Warning($"{Prefix}......Objeto {tagged.Name} tem a tag 'luzfarol' MAS NÃO TEM COMPONENTE 'Light'!");
        }
    }

    void SetLightsActive(bool active)
    {
        Log.Info($"{Prefix}SetLightsActive chamado com: {active}. Total de faróis na lista: {headlights.Count}");
        headlights.ForEach(light => light.Enabled = active);
    }
}
