namespace EM;

/// <summary>An image effect with one packaged shader. Without it, the camera draws as if the effect were not there.</summary>
public abstract class ShaderEffect(string shaderName) : ImageEffect
{
    [field: NotCopied]
    protected ImageMaterial material { get; private set; } = null!;

    protected override void Created()
    {
        var name = GetType().Name;
        if (ImageShader.Find(shaderName) is not { } shader)
            this.Withdraw($"[{name}] Hidden/{name} not found");
        else if (!shader.IsSupported)
            this.Withdraw($"[{name}] not supporter");
        else
            material = new(shader);
    }
}
