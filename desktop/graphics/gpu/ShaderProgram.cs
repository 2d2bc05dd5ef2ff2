using Raylib_cs;

namespace Quivren.Desktop;

/// <summary>A vertex and a fragment shader from the asset folder. Setting a parameter that they do not declare does nothing.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    public const string Folder = "Shaders/";
    private const string Include = "#include ";

    private readonly Shader _shader;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(string vertexFile, string fragmentFile, params IEnumerable<string> defines)
    {
        string head = "#version 330\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        _shader = Raylib.LoadShaderFromMemory(head + Read(vertexFile), head + Read(fragmentFile));
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException($"The shaders {vertexFile} and {fragmentFile} do not compile.");
        }
    }

    /// <summary>For drawing through Raylib's own batch.</summary>
    public Shader Handle => _shader;

    /// <summary>A shader that works out each pixel of its target; draw it with <see cref="ScreenTriangle"/>.</summary>
    public static ShaderProgram ForScreen(string fragmentFile, params IEnumerable<string> defines) =>
        new(Folder + "Screen.vert", fragmentFile, defines);

    public void Use() => Rlgl.EnableShader(_shader.Id);

    public void Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public void Set(string name, int value) => Set(name, &value, ShaderUniformDataType.Int);

    public void Set(string name, Vector2 value) => Set(name, &value, ShaderUniformDataType.Vec2);

    public void Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vector4 value) => Set(name, &value, ShaderUniformDataType.Vec4);

    // Raylib reorders the numbers on their way, so the shader sees the matrix that multiplies column vectors.
    public void Set(string name, in Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(name), Matrix4x4.Transpose(value));

    /// <summary>Slot 0 does not last: each upload of a texture passes through it.</summary>
    public void Set(string name, uint texture, int slot)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
        Rlgl.ActiveTextureSlot(0);
        Set(name, slot);
    }

    /// <summary>Sets what takes a renderer's vertices to the world: its bones, or its node.</summary>
    public void Place(MeshRenderer renderer)
    {
        if (renderer is not SkinnedRenderer skinned)
        {
            Set("model", renderer.Node.WorldMatrix);
            return;
        }

        var poses = stackalloc Matrix4x4[SkinnedRenderer.MaxBones];
        int count = skinned.Bones.Length;
        for (int bone = 0; bone < count; bone++)
        {
            poses[bone] = skinned.Pose(bone);
        }

        Rlgl.SetUniform(Locate("boneColumns"), poses, (int)ShaderUniformDataType.Vec4, count * 4);
    }

    public void Dispose() => Raylib.UnloadShader(_shader);

    private static string Read(string file) => Assets.Shared((nameof(ShaderProgram), file), () => Expand(file));

    private static string Expand(string file)
    {
        string text = Assets.ReadText(file) ?? throw new FileNotFoundException($"The shader {file} is missing.");
        return string.Join('\n', text.Split('\n').Select(line =>
            line.StartsWith(Include, StringComparison.Ordinal) ? Read(Folder + line[Include.Length..].Trim()) : line));
    }

    private void Set(string name, void* value, ShaderUniformDataType type) => Rlgl.SetUniform(Locate(name), value, (int)type, 1);

    private int Locate(string name)
    {
        if (!_locations.TryGetValue(name, out int location))
        {
            _locations[name] = location = Raylib.GetShaderLocation(_shader, name);
        }

        return location;
    }
}
