using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

[assembly: DisableRuntimeMarshalling]

namespace SeasideSoup.Engine.Rendering;

/// <summary>What one stroke is coloured with. The default is nothing, which leaves the paint's own colour.</summary>
/// <remarks>
/// A Skia shader cannot be changed, so an animated one is made anew in every frame. <see cref="SKShader"/> and its helpers would
/// leave a kilobyte of garbage each time; this holds the native object directly and leaves none.
/// </remarks>
internal readonly partial struct Shading(nint handle) : IDisposable
{
    private const string Skia = "libSkiaSharp";

    private readonly nint handle = handle;

    public bool IsNothing => handle == 0;

    public static Shading Of(SKColor color) => new(ColorShader((uint)color));

    /// <summary>An image stretched from the origin to <paramref name="size"/>.</summary>
    public static Shading Of(SKImage image, SKSize size)
    {
        var stretch = SKMatrix.CreateScale(size.Width / image.Width, size.Height / image.Height);
        return new(ImageShader(image.Handle, SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, in SkiaConversions.Smooth, in stretch));
    }

    /// <summary>A compiled effect with its uniforms and children, both in the order of their declaration.</summary>
    public static Shading Of(SKRuntimeEffect effect, ReadOnlySpan<float> uniforms, ReadOnlySpan<Shading> children)
    {
        nint data = CopyData(uniforms, uniforms.Length * sizeof(float));
        var result = new Shading(EffectShader(effect.Handle, data, children, children.Length, localMatrix: 0));
        ReleaseData(data);
        return result;
    }

    public SKPaint PutOn(SKPaint paint)
    {
        SetShader(paint.Handle, handle);
        return paint;
    }

    public void Dispose()
    {
        if (handle != 0)
            ReleaseShader(handle);
    }

    [LibraryImport(Skia, EntryPoint = "sk_shader_new_color")]
    private static partial nint ColorShader(uint color);

    [LibraryImport(Skia, EntryPoint = "sk_image_make_shader")]
    private static partial nint ImageShader(
        nint image, SKShaderTileMode across, SKShaderTileMode down, in SKSamplingOptions sampling, in SKMatrix matrix);

    [LibraryImport(Skia, EntryPoint = "sk_runtimeeffect_make_shader")]
    private static partial nint EffectShader(nint effect, nint uniforms, ReadOnlySpan<Shading> children, nint childCount, nint localMatrix);

    [LibraryImport(Skia, EntryPoint = "sk_shader_unref")]
    private static partial void ReleaseShader(nint shader);

    [LibraryImport(Skia, EntryPoint = "sk_paint_set_shader")]
    private static partial void SetShader(nint paint, nint shader);

    [LibraryImport(Skia, EntryPoint = "sk_data_new_with_copy")]
    private static partial nint CopyData(ReadOnlySpan<float> values, nint byteCount);

    [LibraryImport(Skia, EntryPoint = "sk_data_unref")]
    private static partial void ReleaseData(nint data);
}
