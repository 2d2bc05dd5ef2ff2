/*
 * Chooses, compiles and feeds the shader programs for surfaces. FeaturesOf turns a material and a
 * view into flags, and Use looks up the program for those flags, binds it and sets what depends on
 * the view. SetMaterial then adds what depends on the material, so it has to follow Use with the
 * program that Use returned.
 */
namespace Quivren.Desktop;

/// <summary>The variants of the surface shader, each compiled when it is first needed, and the parameters that they take.</summary>
internal sealed class SurfaceShaders(GpuStore store) : IDisposable
{
    private const int PictureSlot = 1;
    private const int NormalMapSlot = 2;

    private readonly Dictionary<SurfaceFeatures, ShaderProgram> _variants = [];

    public static SurfaceFeatures FeaturesOf(Material material, bool skinned, in Viewpoint view)
    {
        // The first match wins: an unlit material ignores its normal map and the spot, and a
        // normal map brings lighting for each pixel whether or not there is a spot.
        var lighting = material.Unlit ? SurfaceFeatures.Unlit
            : material.NormalMap is not null ? SurfaceFeatures.PerPixel | SurfaceFeatures.Bumped
            : view.Spot is not null ? SurfaceFeatures.PerPixel
            : SurfaceFeatures.None;
        return lighting
            | (skinned ? SurfaceFeatures.Skinned : 0)
            | (material.Texture is null ? 0 : SurfaceFeatures.Textured)
            | (material.Blend == Blend.Opaque ? 0 : SurfaceFeatures.Blended);
    }

    public ShaderProgram Use(SurfaceFeatures features, in Viewpoint view, ShadowMap shadows)
    {
        if (!_variants.TryGetValue(features, out var shader))
        {
            _variants[features] = shader = Compile(features);
        }

        // Each variant keeps its own uniforms, so the view's values are set on every call and not
        // just after compiling.
        shader.Use();
        shader.Set("viewProjection", view.ViewProjection);
        shader.Set("eye", view.Eye);
        shadows.ShowTo(shader);
        SetAir(shader, view);
        SetSpot(shader, view.Spot);
        return shader;
    }

    public void SetMaterial(ShaderProgram shader, Material material)
    {
        shader.Set("tint", material.Tint.ToVector());
        shader.Set("emission", material.Emission.Rgb);
        shader.Set("gloss", material.Gloss);
        // Additive materials get 0, every other blend 1.
        shader.Set("coverage", material.Blend == Blend.Additive ? 0f : 1f);
        if (material.Texture is { } picture)
        {
            shader.Set("picture", store.Textures[picture].Handle.Id, PictureSlot);
        }

        if (material.NormalMap is { } normalMap)
        {
            shader.Set("normalMap", store.Textures[normalMap].Handle.Id, NormalMapSlot);
        }
    }

    public void Dispose()
    {
        foreach (var shader in _variants.Values)
        {
            shader.Dispose();
        }
    }

    /// <summary>
    /// The flags' names become the defines, so renaming a flag changes what the shader source sees.
    /// Textured with PerPixel prints as "Textured, PerPixel" and gives TEXTURED and PERPIXEL; no
    /// flags at all gives NONE.
    /// </summary>
    private static ShaderProgram Compile(SurfaceFeatures features) => new(
        ShaderProgram.Folder + "Surface.vert",
        ShaderProgram.Folder + "Surface.frag",
        [.. features.ToString().ToUpperInvariant().Split(", "), $"MAX_BONES {SkinnedRenderer.MaxBones}"]);

    private static void SetAir(ShaderProgram shader, in Viewpoint view)
    {
        var (sky, ambient) = (view.Sky, view.Atmosphere.Ambient);
        shader.Set("toSun", view.ToSun);
        // A view without a sun gets black, which also overwrites the colour left by an earlier
        // view.
        shader.Set("sunColor", view.Sun is { } sun ? (sun.Color * sky.SunTint).Rgb * sun.Intensity : Vector3.Zero);
        shader.Set("skyLight", (ambient * sky.SkyTint).Rgb + sky.Airglow.Rgb);
        shader.Set("groundLight", (ambient * sky.GroundTint).Rgb + (sky.Airglow.Rgb / 2));
        shader.Set("pallor", sky.Pallor);
        shader.Set("lamps", sky.Lamps);
        shader.Set("fog", new Vector4(sky.Horizon.Rgb, sky.FogLimit));
        // Factor and offset of a line that is 0 at FogStart and 1 at FogEnd. From 20 to 100 they
        // are 0.0125 and -0.25, so a distance of 60 gives 0.5. The two distances must differ.
        shader.Set("fogRamp", new Vector2(1, -sky.FogStart) / (sky.FogEnd - sky.FogStart));
    }

    private static void SetSpot(ShaderProgram shader, Light? spot)
    {
        // Without a spot all three values are still written, with a black colour, so that no light
        // lingers from an earlier view.
        shader.Set("spotColor", spot is null ? Vector3.Zero : spot.Color.Rgb * spot.Intensity);
        shader.Set("spotPlace", spot is null ? Vector4.One : new Vector4(spot.Node.Position, spot.Range));
        // The cosine is of half the cone, the angle between its axis and its rim.
        shader.Set("spotAim", spot is null ? Vector4.Zero : new Vector4(spot.Node.Forward, Maths.Cos(spot.Cone / 2)));
    }
}
