/*
 * Gives the lenses of both sides their colour once at start; after that, setting Left or Right
 * only switches the emission of that side's materials.
 */
using Empina.Engine.Graphics;

namespace Empina.Game.Effects.Lights;

/// <summary>Makes the lenses of the turn signals glow amber.</summary>
public sealed class SetasConfig : Component
{
    static readonly Color Amber = new(1, 150 / 255f, 0);

    public Material[] setaEsquerda = [], setaDireita = [];

    /// <summary>
    /// The setter stores the value and passes it on to the lenses in one step.
    /// </summary>
    public bool Left { get; set => Light(setaEsquerda, field = value); }

    public bool Right { get; set => Light(setaDireita, field = value); }

    protected override void OnStart()
    {
        foreach (var lens in setaEsquerda.Concat(setaDireita))
            lens.Emission = Amber;
    }

    static void Light(Material[] lenses, bool isLit)
    {
        foreach (var lens in lenses)
            lens.IsEmissive = isLit;
    }
}
