/*
 * Builds a shader from a vertex file, a fragment file and a set of feature flags, and sets its
 * uniforms by name. The constructor puts the defines before both sources, expands their includes,
 * compiles them and ties each sampler to its texture slot. Set writes to whichever program is
 * enabled, so Use must come before it, with no other program enabled in between.
 */
using System.Text;
using System.Text.RegularExpressions;
using Raylib_cs;

namespace Duskreel.Desktop.Drawing;

/// <summary>What a shader is compiled with: each flag defines its own name in capitals.</summary>
[Flags]
public enum ShaderFeatures { None = 0, Baked = 1, Spot = 2, Soft = 4, Lamps = 8, Dot = 16, Rim = 32 }

/// <summary>A pair of files from shaders/, compiled.</summary>
public sealed unsafe class ShaderProgram : GpuResource
{
    private readonly Dictionary<string, int> _locations = [];
    private readonly Shader _shader;

    public ShaderProgram(GpuLedger ledger, IContentFiles files, string name, ShaderFeatures features) : base(ledger)
    {
        // Spot | Soft prints as "Spot, Soft" and so defines SPOT and SOFT; no flags at all defines
        // NONE. GLSL wants the version line first.
        var header = "#version 330\n"
            + string.Concat($"{features}".Split(", ").Select(flag => $"#define {flag.ToUpperInvariant()}\n"));
        _shader = Raylib.LoadShaderFromMemory(header + Source(files, $"{name}.vert"), header + Source(files, $"{name}.frag"));
        // Raylib hands back its default shader when compiling fails, so that id counts as a
        // failure too.
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The shader '{name}' ({features}) does not compile.");

        Use();
        foreach (var slot in Enum.GetValues<TextureSlot>())
            Rlgl.SetUniform(Location($"{slot}".ToLowerInvariant() + "Map"), &slot, (int)ShaderUniformDataType.Int, 1);
    }

    public ShaderProgram Use()
    {
        Rlgl.EnableShader(_shader.Id);
        return this;
    }

    public void Set(string name, params ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* data = values)
            Rlgl.SetUniform(Location(name), data, (int)ShaderUniformDataType.Vec4, values.Length);
    }

    /// <summary>
    /// System.Numerics keeps translation in the fourth row, raylib in the fourth column.
    /// </summary>
    public void Set(string name, in Matrix4x4 matrix) => Rlgl.SetUniformMatrix(Location(name), Matrix4x4.Transpose(matrix));

    protected override void Free() => Raylib.UnloadShader(_shader);

    private static string Source(IContentFiles files, string file) => Regex.Replace(
        Encoding.UTF8.GetString(files.Read($"shaders/{file}")),
        @"#include (\S+)",
        include => Source(files, include.Groups[1].Value));

    /// <summary>
    /// A name the compiled shader lacks is remembered as -1, which OpenGL ignores, so callers may
    /// set uniforms that a variant does without.
    /// </summary>
    private int Location(string name) =>
        _locations.TryGetValue(name, out var location) ? location : _locations[name] = Raylib.GetShaderLocation(_shader, name);
}
