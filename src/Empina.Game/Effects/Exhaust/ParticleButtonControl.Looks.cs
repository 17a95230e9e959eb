/*
 * Turns the heat values into glow and particles. At start each target gets its own copy of its
 * material, recorded with its kind and first emission colour; from then on each change of heat
 * goes through ApplyAllMaterialStates to those copies. Heat set before that finds an empty list
 * and shows once setup ends. Particle rates and bursts go to the general targets and to those tied
 * to a piece of pipe, which are switched with that piece each frame.
 */
using Empina.Engine.Graphics;

namespace Empina.Game.Effects.Exhaust;

// What the heat looks like. A material that knows heat glows along its length; any other is tinted as a whole.
public sealed partial class ParticleButtonControl
{
    public List<ParticleTarget> particleTargets = [];
    public List<TargetMaterialData> targetMaterials = [];
    public Color hotColor = new(1, 0.28f, 0.05f), baseColorTint = Color.White;
    public bool useGradientHeatShader = true, applyShaderSettingsOnStart = true, shaderInvertAxis;
    /// <summary>
    /// Width and axis settings reach the materials only during setup, while the emission intensity
    /// is read again at each change of heat.
    /// </summary>
    public float shaderHeatWidth = 0.05f, shaderEmissionIntensity = 6, shaderAxisLength = 0.01f, shaderAxisOffset = -0.01f;
    public HeatAxis shaderHeatAxis = HeatAxis.Outward;

    readonly List<MaterialInfo> materialInstances = [];

    /// <summary>For whoever tunes an exhaust: takes over the heat settings of the first target's material.</summary>
    public void FetchSettingsFromMaterial()
    {
        // Matches only if the first target has a material with heat settings; later targets are
        // not tried.
        if (targetMaterials is not [{ renderer: { Material.Heat: { } heat } source }, ..])
        {
            Log.Warning(targetMaterials.Count == 0
                ? "Nenhum TargetMaterial definido para buscar configurações."
                : "Material não encontrado nos TargetMaterials.");
            return;
        }

        (baseColorTint, hotColor, shaderEmissionIntensity) = (heat.BaseColor, heat.HotColor, heat.EmissionIntensity);
        (shaderHeatWidth, shaderAxisLength, shaderAxisOffset) = (heat.Width, heat.AxisLength, heat.AxisOffset);
        (shaderHeatAxis, shaderInvertAxis) = (heat.Axis, heat.IsInverted);
        Log.Info($"<color=cyan>Configurações do shader '{source.SceneObject.Name}' copiadas para o script com sucesso!</color>");
    }

    protected override void OnStart() => SetupMaterials();

    protected override void OnFrame() => SyncLocalizedParticlesState();

    void SetupMaterials()
    {
        foreach (var target in targetMaterials)
        {
            // The empty 'with' makes a copy, so heating this pipe leaves other users of the same
            // material as they were.
            var material = target.renderer.Material = target.renderer.Material with { };
            bool supportsGradient = useGradientHeatShader && material.Heat is not null;
            if (supportsGradient && applyShaderSettingsOnStart)
                ApplyStaticShaderSettings(material);
            // The emission colour has to be saved before the first heat update below overwrites
            // it.
            materialInstances.Add(new(material, supportsGradient, material.Emission));
        }

        ApplyAllMaterialStates();
    }

    /// <summary>
    /// Hot colour, emission intensity, progress and intensity are left out, since
    /// SetGradientMaterialState fills them in with each update.
    /// </summary>
    void ApplyStaticShaderSettings(Material material) => material.Heat = new()
    {
        BaseColor = baseColorTint,
        Width = shaderHeatWidth,
        AxisLength = shaderAxisLength,
        AxisOffset = shaderAxisOffset,
        Axis = shaderHeatAxis,
        IsInverted = shaderInvertAxis,
    };

    // Hidden pieces are kept up too, or one that is shown again would come back as hot as it went.
    void ApplyAllMaterialStates()
    {
        foreach (var info in materialInstances)
        {
            if (info.supportsGradient)
                SetGradientMaterialState(info.material, currentHeatProgress, currentHeatIntensity);
            else
                SetLegacyEmissionState(info, currentHeatIntensity);
        }
    }

    /// <summary>
    /// Only called for materials whose Heat was found during setup, which is what the '!' rests on.
    /// The axis and width settings carry over unchanged.
    /// </summary>
    void SetGradientMaterialState(Material material, float progress, float intensity) => material.Heat = material.Heat!.Value with
    {
        Progress = progress,
        Intensity = intensity,
        EmissionIntensity = shaderEmissionIntensity,
        HotColor = hotColor,
    };

    void SetLegacyEmissionState(MaterialInfo info, float intensity)
    {
        // The power of 1/2.2 lifts the middle of the range: intensity 0.5 at strength 6 gives 3,
        // which becomes about 1.65. Intensity 0 gives no brightness, though the material stays
        // marked emissive.
        float brightnessInSrgb = MathF.Pow(shaderEmissionIntensity * intensity, 1 / 2.2f);
        info.material.IsEmissive = true;
        info.material.Emission = Color.Blend(info.legacyOriginalColor, hotColor, intensity) * brightnessInSrgb;
    }

    void ApplyParticleRate(float rate)
    {
        SetRate(particleTargets, rate);
        // Particles tied to a hidden piece get rate 0 whatever the ramp says.
        foreach (var target in targetMaterials)
            SetRate(target.localizedParticles, target.renderer.IsRunning ? rate : 0);

        static void SetRate(List<ParticleTarget> targets, float rate)
        {
            foreach (var target in targets)
            {
                foreach (var emitter in target.allChildSystems)
                    emitter.Rate = rate;
            }
        }
    }

    // Particles of a hidden piece are switched off, and what is switched off throws nothing.
    void Burst()
    {
        Burst(particleTargets);
        foreach (var target in targetMaterials)
            Burst(target.localizedParticles);
    }

    void Burst(List<ParticleTarget> targets)
    {
        foreach (var target in targets)
        {
            // The upper bound of Next is exclusive, so the added one lets Most itself come up. One
            // count is drawn per target and used for each emitter in its family.
            int count = App.Random.Next(target.backfireBurst.Least, target.backfireBurst.Most + 1);
            foreach (var emitter in target.allChildSystems)
                emitter.Emit(count);
        }
    }

    /// <summary>
    /// Checked each frame, so the particles follow a piece being shown or hidden without being
    /// told.
    /// </summary>
    void SyncLocalizedParticlesState()
    {
        foreach (var target in targetMaterials)
        {
            foreach (var particles in target.localizedParticles)
                particles.system.SceneObject.SetActive(target.renderer.IsRunning);
        }
    }

    sealed record MaterialInfo(Material material, bool supportsGradient, Color legacyOriginalColor);
}
