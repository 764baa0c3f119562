namespace Vireon;

/// <summary>Lets the brightest parts of its camera's picture glow, by way of a blurred copy at a quarter of the size.</summary>
public sealed class MobileBloom : ImageEffect
{
    const int Reduction = 4;

    bool supported;
    RenderTarget? tempRtA, tempRtB;

    public float intensity { get; set; } = 0.7f;

    /// <summary>The brightness, from 0 to 1, at which the glow begins.</summary>
    public float threshhold { get; set; } = 0.75f;

    public float blurWidth { get; set; } = 1;

    /// <summary>Blurs twice over.</summary>
    public bool extraBlurry { get; set; }

    public BloomMaterial bloomMaterial { get; init; } = new();

    public bool Supported(IImagePasses passes) => supported = supported || passes.Supports(bloomMaterial);

    /// <summary>Makes each target that is missing, or was made for a window of another size.</summary>
    public void CreateBuffers()
    {
        Fit(ref tempRtA);
        Fit(ref tempRtB);
    }

    /// <summary>Where bloom cannot run, switches it off and passes the picture on as it is.</summary>
    public bool EarlyOutIfNotSupported(IImagePasses passes, RenderTarget source, RenderTarget destination)
    {
        if (Supported(passes)) return false;
        Enabled = false;
        passes.Copy(source, destination);
        return true;
    }

    public override void Apply(IImagePasses passes, RenderTarget source, RenderTarget destination)
    {
        CreateBuffers();
        if (EarlyOutIfNotSupported(passes, source, destination)) return;

        var (x, y) = (1f / source.Width, 1f / source.Height);
        bloomMaterial.Parameter = new(0, 0, threshhold, threshhold < 1 ? intensity / (1 - threshhold) : 0);
        bloomMaterial.OffsetsA = 1.5f * new Vector4(x, y, -x, y);
        bloomMaterial.OffsetsB = 1.5f * new Vector4(-x, -y, x, -y);
        passes.Draw(source, tempRtB!, bloomMaterial, BloomPass.Reduce);

        float spread = Reduction * blurWidth;
        for (int round = extraBlurry ? 2 : 1; round > 0; round--)
        {
            Blur(passes, tempRtB!, tempRtA!, new(spread * x, 0));
            Blur(passes, tempRtA!, tempRtB!, new(0, spread * y));
        }

        bloomMaterial.Glow = tempRtB;
        passes.Draw(source, destination, bloomMaterial, BloomPass.Combine);
    }

    protected override void OnDisable()
    {
        tempRtA?.Destroy();
        tempRtB?.Destroy();
        tempRtA = tempRtB = bloomMaterial.Glow = null;
    }

    static void Fit(ref RenderTarget? target)
    {
        var (width, height) = (Math.Max(Screen.Width / Reduction, 1), Math.Max(Screen.Height / Reduction, 1));
        if (target.IsAlive() && (target.Width, target.Height) == (width, height)) return;
        target?.Destroy();
        target = new RenderTarget(width, height);
    }

    void Blur(IImagePasses passes, RenderTarget from, RenderTarget to, Vector2 step)
    {
        var bothWays = new Vector4(step, -step.X, -step.Y);
        (bloomMaterial.OffsetsA, bloomMaterial.OffsetsB) = (1.5f * bothWays, 0.5f * bothWays);
        passes.Draw(from, to, bloomMaterial, BloomPass.Blur);
    }
}
