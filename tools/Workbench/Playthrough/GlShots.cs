/*
 * Draws the game's present state to a picture file: each shot collects a frame, renders it on an
 * offscreen context, reads the pixels back and saves them on a titled sheet.
 */
using Quillmoor.Desktop.Rendering;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Platform;
using Quillmoor.Workbench.Gallery;

namespace Quillmoor.Workbench.Playthrough;

/// <summary>Screenshots of the running game, drawn offscreen by the window's renderer at the window's size.</summary>
internal sealed class GlShots : IShots, IDisposable
{
    private readonly GlContext _context;
    private readonly GlRenderer _renderer;
    private readonly FrameCollector _collector = new();
    private readonly RenderFrame _frame = new();

    /// <exception cref="GraphicsUnavailableException">The machine cannot draw offscreen.</exception>
    public GlShots()
    {
        _context = GlContext.CreateOffscreen();
        _renderer = new GlRenderer(_context.Gl, offscreen: true);
    }

    public void Take(string path, string title)
    {
        // Read once per shot, so that collecting, rendering and reading back all work at the same
        // size.
        var (width, height) = (Screen.Width, Screen.Height);
        _collector.Collect(_frame, width, height);
        _renderer.Render(_frame, width, height);
        using var sheet = new ContactSheet();
        sheet.Add(title, _renderer.ReadPixels(width, height), width, height);
        sheet.Save(path);
    }

    public void Dispose()
    {
        // The renderer draws through the context's Gl, so it goes first, while that context still
        // exists.
        _renderer.Dispose();
        _context.Dispose();
    }
}
