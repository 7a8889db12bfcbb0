/*
 * Keeps named inputs between frames and turns them into a Skia shader on demand. Setters only
 * store values; Filter reads them all when it builds the shader, so effects set theirs first.
 * Compiled programs are shared by shader name across materials, while inputs belong to one
 * material.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Coldbloom.Platform;

/// <summary>A shader from the Shaders folder with values for its inputs. It gets the picture as <c>source</c> and its <c>size</c>.</summary>
public sealed class Material(string shader)
{
    static readonly ConcurrentDictionary<string, SKRuntimeEffect> Compiled = new();

    readonly Dictionary<string, float[]> values = [];
    readonly Dictionary<string, Sprite> textures = [];

    public float GetFloat(string name) => values.TryGetValue(name, out var value) ? value[0] : 0;

    public void SetFloat(string name, float value)
    {
        // The one-element array is made on the first set and overwritten afterwards, so setting a
        // value each frame allocates nothing more.
        if (!values.TryGetValue(name, out var slot)) values[name] = slot = new float[1];
        slot[0] = value;
    }

    /// <summary>
    /// Keeps the caller's array itself, so later writes to it show in the next Filter.
    /// </summary>
    public void SetFloats(string name, float[] value) => values[name] = value;

    /// <summary>Gives the shader a picture, stretched over the view.</summary>
    public void SetTexture(string name, Sprite texture) => textures[name] = texture;

    internal SKShader Filter(SKShader source, Vector2 size, Drawing drawing)
    {
        var effect = Compiled.GetOrAdd(shader, Compile);
        using var uniforms = new SKRuntimeEffectUniforms(effect);
        if (uniforms.Contains("size")) uniforms["size"] = new[] { size.X, size.Y };
        // A one-element array goes in as a plain float, a longer one, such as the 12 numbers of a
        // colour look, as an array.
        foreach (var (name, value) in values) uniforms[name] = value is [var single] ? single : (SKRuntimeEffectUniform)value;

        var stretched = textures.ToDictionary(texture => texture.Key, texture => drawing.Stretched(texture.Value, size));
        using var children = new SKRuntimeEffectChildren(effect) { ["source"] = source };
        foreach (var (name, texture) in stretched) children[name] = texture;
        var filtered = effect.ToShader(uniforms, children);
        // The filtered shader holds its own native references to its children, so these wrappers
        // can go; the source stays the caller's to dispose.
        foreach (var texture in stretched.Values) texture.Dispose();
        return filtered;
    }

    static SKRuntimeEffect Compile(string name) =>
        SKRuntimeEffect.CreateShader(File.ReadAllText(Path.Combine(Resources.Folder, "Shaders", name + ".sksl")), out var errors)
        ?? throw new InvalidDataException($"Shader {name}: {errors}");
}
