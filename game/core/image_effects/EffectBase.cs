namespace UB;

/// <summary>Draws a camera's picture through a shader whose parameters come from the effect's properties.</summary>
public abstract class EffectBase : ScreenEffect
{
    private const string ShaderFolder = "Shaders/Effects/";

    protected EffectBase() => Shader = ShaderFolder + GetType().Name;

    /// <summary>A resource path: at first that of the shader named after the effect. Without one nothing is drawn.</summary>
    public string? Shader { get; set; }

    public override void Draw(IImageProcessor processor, IImage source, IImage destination)
    {
        if (CreateMaterial(processor) is not null)
        {
            processor.Draw(source, destination);
        }
    }

    /// <summary>Made anew for each frame, so that a changed property shows in the next one.</summary>
    protected EffectMaterial? CreateMaterial(IImageProcessor processor)
    {
        if (Shader is null)
        {
            return null;
        }

        var material = new EffectMaterial(processor, Shader);
        SetParameters(material);
        return material;
    }

    protected virtual void SetParameters(EffectMaterial material) { }
}
