using SkiaSharp;
using Svg.Skia;

namespace WinterYard.Desktop;

/// <summary>A parsed SVG file, which can be painted at any size.</summary>
sealed class SvgDrawing
{
    readonly SKPicture picture;

    SvgDrawing(SKPicture picture) => this.picture = picture;

    public static SvgDrawing Parse(string text)
    {
        using var svg = new SKSvg();
        SKPicture parsed = svg.FromSvg(text) ?? throw new FormatException("The text is not an SVG drawing.");

        // Recorded anew, so that the document can go and only its drawing commands stay in memory.
        using var recorder = new SKPictureRecorder();
        parsed.Playback(recorder.BeginRecording(parsed.CullRect));
        return new SvgDrawing(recorder.EndRecording());
    }

    public SKBitmap Paint(int width, int height, SKAlphaType alpha = SKAlphaType.Premul)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, alpha);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return bitmap;
    }
}
