/*
 * Compiles a vertex and fragment text into one program and sets its uniforms by name. Call Use
 * before Set or SetTexture, because uniforms go to the program that is enabled.
 */
using Raylib_cs;

namespace Vantrel.Desktop;

/// <summary>A compiled pair of shaders.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private const string Version = "#version 330\n";

    private readonly Shader shader;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string vertex, string fragment, string defines = "")
    {
        // GLSL wants the version line first, and the defines must end with a line break.
        shader = Raylib.LoadShaderFromMemory(Version + defines + vertex, Version + defines + fragment);
        // Raylib hands back its default shader when compiling fails.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new StartupException("The graphics driver could not compile the game's shaders. OpenGL 3.3 is needed.");
        }
    }

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string name, Vector4 value) => Rlgl.SetUniform(Locate(name), &value, (int)ShaderUniformDataType.Vec4, 1);

    public void SetTexture(string name, int slot, uint texture)
    {
        Rlgl.SetUniform(Locate(name), &slot, (int)ShaderUniformDataType.Int, 1);
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
        // Later texture calls expect slot 0 to be active.
        Rlgl.ActiveTextureSlot(0);
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    /// <summary>
    /// Asks the driver once per name, then answers from the dictionary.
    /// </summary>
    private int Locate(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = Raylib.GetShaderLocation(shader, name);
}
