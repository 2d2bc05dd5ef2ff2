namespace UB;

/// <summary>A shader with its parameters, for one frame. A parameter that the shader does not declare is passed over.</summary>
public readonly struct EffectMaterial
{
    private readonly IImageProcessor _processor;

    public EffectMaterial(IImageProcessor processor, string shader)
    {
        _processor = processor;
        processor.Use(shader);
    }

    /// <summary>Whole numbers pass as floats too, unless they are given to <see cref="SetInteger"/>.</summary>
    public void Set(string name, float value) => _processor.Set(name, value);

    public void Set(string name, bool value) => Set(name, value ? 1 : 0);

    public void Set(string name, Color value) => _processor.Set(name, value.ToVector());

    public void Set(string name, Vector2 value) => _processor.Set(name, new Vector4(value, 0, 0));

    public void Set(string name, Vector3 value) => _processor.Set(name, new Vector4(value, 0));

    public void Set(string name, Texture? value) => _processor.Set(name, value);

    public void SetInteger(string name, int value) => _processor.Set(name, value);
}
