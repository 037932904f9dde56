using System.Runtime.InteropServices;

namespace Ombrel.Desktop;

static unsafe class GraphicsCard
{
    const uint RendererName = 0x1F01;

    /// <summary>OpenGL is played by the processor, as on a virtual screen. Ask once the window is open.</summary>
    public static bool IsSoftware
    {
        get
        {
            if (!NativeLibrary.TryLoad("libGL.so.1", out var library))
                return false;
            var describe = (delegate* unmanaged<uint, nint>)NativeLibrary.GetExport(library, "glGetString");
            var name = Marshal.PtrToStringAnsi(describe(RendererName)) ?? "";
            return name.Contains("llvmpipe") || name.Contains("softpipe");
        }
    }
}
