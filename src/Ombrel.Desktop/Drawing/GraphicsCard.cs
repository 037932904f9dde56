using System.Runtime.InteropServices;

namespace Ombrel.Desktop;

/// <summary>What stands behind OpenGL. Make it once the window is open.</summary>
sealed unsafe class GraphicsCard
{
    const uint RendererName = 0x1F01,
        VersionName = 0x1F02,
        Points = 0x0000,
        Triangles = 0x0004,
        UnsignedShort = 0x1403,
        ProgramPointSize = 0x8642;

    const int TrianglesPerFlush = 60_000;

    readonly delegate* unmanaged<void> flush;
    readonly delegate* unmanaged<nuint, int> trim;
    readonly delegate* unmanaged<uint, int, uint, nint, int, int, uint, void> drawFrom;
    readonly delegate* unmanaged<uint, int, int, void> drawArrays;
    readonly delegate* unmanaged<uint, void> enable;
    bool pointsSized;
    int waiting;

    public GraphicsCard()
    {
        // The system's own library of OpenGL, which has at least what OpenGL 1.1 had on every one of them.
        var name =
            OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        if (!NativeLibrary.TryLoad(name, out var library))
            throw new DllNotFoundException($"OpenGL is not to be found here ({name}).");
        drawArrays = (delegate* unmanaged<uint, int, int, void>)NativeLibrary.GetExport(library, "glDrawArrays");
        enable = (delegate* unmanaged<uint, void>)NativeLibrary.GetExport(library, "glEnable");
        var describe = (delegate* unmanaged<uint, nint>)NativeLibrary.GetExport(library, "glGetString");
        var renderer = Marshal.PtrToStringAnsi(describe(RendererName)) ?? "";
        IsSoftware = renderer.Contains("llvmpipe") || renderer.Contains("softpipe");
        flush = (delegate* unmanaged<void>)NativeLibrary.GetExport(library, "glFlush");
        if (
            Version.TryParse(Marshal.PtrToStringAnsi(describe(VersionName))?.Split(' ')[0], out var version)
            && version >= new Version(4, 2)
            && NativeLibrary.TryGetExport(library, "glDrawElementsInstancedBaseVertexBaseInstance", out var drawing)
        )
            drawFrom = (delegate* unmanaged<uint, int, uint, nint, int, int, uint, void>)drawing;
        if (IsSoftware)
            trim = KeepFreedMemory();
    }

    /// <summary>OpenGL is played by the processor, as on a virtual screen.</summary>
    public bool IsSoftware { get; }

    /// <summary>An instanced draw can start at any vertex and copy of those in the buffers: OpenGL 4.2 and on.</summary>
    public bool DrawsFromAnyCopy => drawFrom != null;

    /// <summary>
    /// Draws the indices of the vertex array that is bound, each counted from the first vertex, for copies from the first
    /// one on.
    /// </summary>
    public void DrawInstanced(int firstIndex, int indices, int firstVertex, int firstCopy, int copies) =>
        drawFrom(Triangles, indices, UnsignedShort, firstIndex * sizeof(ushort), copies, firstVertex, (uint)firstCopy);

    /// <summary>
    /// Draws so many of the vertices of the vertex array that is bound, from the first, as points, each as large as its
    /// shader says.
    /// </summary>
    public void DrawPoints(int first, int count)
    {
        if (!pointsSized)
            enable(ProgramPointSize);
        pointsSized = true;
        drawArrays(Points, first, count);
    }

    /// <summary>Counts triangles that have been drawn, and flushes when enough are waiting.</summary>
    public void Note(int triangles)
    {
        if ((waiting += triangles) >= TrianglesPerFlush)
            Flush();
    }

    /// <summary>
    /// Software OpenGL prepares triangles on the game's thread and paints them on the other cores, but only once it is
    /// told to. Telling it along the way lets the two work side by side. A real card needs no telling.
    /// </summary>
    public void Flush()
    {
        waiting = 0;
        if (IsSoftware)
            flush();
    }

    /// <summary>
    /// Hands the memory that <see cref="KeepFreedMemory"/> keeps back to the system, once a still screen no longer
    /// draws in every frame.
    /// </summary>
    public void GiveBackFreedMemory()
    {
        if (trim != null)
            trim(0);
    }

    /// <summary>
    /// Software OpenGL takes and frees megabytes in every frame. Left to itself, the C library would hand them back to
    /// the system each time, and have them wiped and mapped afresh for the next.
    /// </summary>
    /// <returns>The C library's own call that hands freed memory back, where it has one.</returns>
    static delegate* unmanaged<nuint, int> KeepFreedMemory()
    {
        const int TrimThreshold = -1,
            MapThreshold = -3;
        if (
            !NativeLibrary.TryLoad("libc.so.6", out var libc)
            || !NativeLibrary.TryGetExport(libc, "mallopt", out var set)
        )
            return null;
        ((delegate* unmanaged<int, int, int>)set)(TrimThreshold, 64 << 20);
        ((delegate* unmanaged<int, int, int>)set)(MapThreshold, 4 << 20);
        return NativeLibrary.TryGetExport(libc, "malloc_trim", out var trim)
            ? (delegate* unmanaged<nuint, int>)trim
            : null;
    }
}
