/*
 * Binds OpenGL functions to static function pointers, all looked up by Find when the class is
 * initialised. Find tries the system library's exports first and then the platform's own lookup
 * function, which on Windows needs a current context; that is why the class must not be touched
 * before a window is open. Calls go straight to the driver on the calling thread, and a wrong
 * argument raises no .NET exception. Make, Free, Switch and Upload wrap the call patterns that the
 * renderer repeats.
 */
using System.Runtime.InteropServices;

namespace Breakwater.Desktop;

/// <summary>
/// The OpenGL 3.3 calls that the renderer makes. The window library's own wrappers lack 32-bit indices, uniform blocks, depth comparison
/// and multisampled targets. Use only while a window is open.
/// </summary>
internal static unsafe partial class Gl
{
    /// <summary>
    /// Must stay above the function pointers: static fields are initialised in the order they are
    /// written, and Find reads this one. Load throws if the library is missing, which makes the
    /// whole class unusable.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    /// <summary>
    /// Takes Texture0 plus the unit, not the bare unit number. Later BindTexture calls act on the
    /// unit chosen here.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> ActiveTexture = (delegate* unmanaged<uint, void>)Find("glActiveTexture");
    public static readonly delegate* unmanaged<uint, uint, void> AttachShader =
        (delegate* unmanaged<uint, uint, void>)Find("glAttachShader");
    /// <summary>
    /// Each target remembers one buffer; BufferData and VertexAttribPointer then work on what is
    /// bound, not on a name passed to them.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, void> BindBuffer = (delegate* unmanaged<uint, uint, void>)Find("glBindBuffer");
    /// <summary>
    /// Attaches a buffer to a numbered binding point. A program's uniform block reads it once
    /// UniformBlockBinding has given the block the same number.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, uint, void> BindBufferBase =
        (delegate* unmanaged<uint, uint, uint, void>)Find("glBindBufferBase");
    /// <summary>
    /// Name 0 stands for the window's own framebuffer.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, void> BindFramebuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindFramebuffer");
    public static readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer");
    public static readonly delegate* unmanaged<uint, uint, void> BindTexture = (delegate* unmanaged<uint, uint, void>)Find("glBindTexture");
    /// <summary>
    /// Name 0 unbinds; a core profile then refuses to draw until another is bound.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> BindVertexArray = (delegate* unmanaged<uint, void>)Find("glBindVertexArray");
    public static readonly delegate* unmanaged<uint, uint, void> BlendFunc = (delegate* unmanaged<uint, uint, void>)Find("glBlendFunc");
    /// <summary>
    /// Takes two opposite corners of the source and then of the destination, not widths and
    /// heights. It copies from the framebuffer bound for reading to the one bound for drawing.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find("glBlitFramebuffer");
    /// <summary>
    /// The size is in bytes. Each call replaces the buffer's whole storage, so earlier content and
    /// size are gone.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData =
        (delegate* unmanaged<uint, nint, void*, uint, void>)Find("glBufferData");
    /// <summary>
    /// Obeys the scissor and the depth mask, so both must be set properly beforehand.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find("glClear");
    /// <summary>
    /// Only stores the colour; nothing changes until Clear is called with the colour bit.
    /// </summary>
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find("glClearColor");
    /// <summary>
    /// Returns nothing on failure; the outcome has to be asked for, and GetShaderInfoLog gives the
    /// messages.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> CompileShader = (delegate* unmanaged<uint, void>)Find("glCompileShader");
    public static readonly delegate* unmanaged<uint> CreateProgram = (delegate* unmanaged<uint>)Find("glCreateProgram");
    public static readonly delegate* unmanaged<uint, uint> CreateShader = (delegate* unmanaged<uint, uint>)Find("glCreateShader");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");
    /// <summary>
    /// A shader still attached to a program is only marked, and goes when it is no longer attached.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> DeleteShader = (delegate* unmanaged<uint, void>)Find("glDeleteShader");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteTextures");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteVertexArrays");
    /// <summary>
    /// The byte is OpenGL's one-byte boolean, 0 or 1; C#'s bool is avoided in the signature.
    /// </summary>
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find("glDepthMask");
    public static readonly delegate* unmanaged<uint, void> Disable = (delegate* unmanaged<uint, void>)Find("glDisable");
    public static readonly delegate* unmanaged<uint, int, int, void> DrawArrays =
        (delegate* unmanaged<uint, int, int, void>)Find("glDrawArrays");
    /// <summary>
    /// Belongs to the bound framebuffer's state. ShadowMaps sets it to None, as its framebuffer has
    /// no colour attachment.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> DrawBuffer = (delegate* unmanaged<uint, void>)Find("glDrawBuffer");
    /// <summary>
    /// The arguments are mode, index count, index type, offset and instance count. The offset is in
    /// bytes: with 32-bit indices, index 18 lies at 72. There is no argument for a first instance.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, nint, int, void> DrawElementsInstanced =
        (delegate* unmanaged<uint, int, uint, nint, int, void>)Find("glDrawElementsInstanced");
    public static readonly delegate* unmanaged<uint, void> Enable = (delegate* unmanaged<uint, void>)Find("glEnable");
    public static readonly delegate* unmanaged<uint, void> EnableVertexAttribArray =
        (delegate* unmanaged<uint, void>)Find("glEnableVertexAttribArray");
    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<uint, uint, uint, uint, void>)Find("glFramebufferRenderbuffer");
    public static readonly delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<uint, uint, uint, uint, int, void>)Find("glFramebufferTexture2D");
    /// <summary>
    /// The last two arguments are the mipmap level and then the layer, which is how ShadowMaps
    /// picks its near or far map.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, uint, int, int, void> FramebufferTextureLayer =
        (delegate* unmanaged<uint, uint, uint, int, int, void>)Find("glFramebufferTextureLayer");
    public static readonly delegate* unmanaged<uint, void> FrontFace = (delegate* unmanaged<uint, void>)Find("glFrontFace");
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers = (delegate* unmanaged<int, uint*, void>)Find("glGenBuffers");
    /// <summary>
    /// Works from the base level of the bound texture, so it must be called again after that level
    /// changes.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> GenerateMipmap = (delegate* unmanaged<uint, void>)Find("glGenerateMipmap");
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glGenVertexArrays");
    /// <summary>
    /// Takes the buffer's size, a place for the length written, which may be null, and the buffer
    /// itself.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetProgramInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find("glGetProgramInfoLog");
    public static readonly delegate* unmanaged<uint, uint, int*, void> GetProgramiv =
        (delegate* unmanaged<uint, uint, int*, void>)Find("glGetProgramiv");
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find("glGetShaderInfoLog");
    /// <summary>
    /// The returned text ends in a zero byte and belongs to the driver, so it is read but not
    /// freed.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint> GetString = (delegate* unmanaged<uint, nint>)Find("glGetString");
    /// <summary>
    /// The name must end in a zero byte. An unknown block gives 0xFFFFFFFF, not an error.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, uint> GetUniformBlockIndex =
        (delegate* unmanaged<uint, byte*, uint>)Find("glGetUniformBlockIndex");
    /// <summary>
    /// Gives -1 for a name that the linked program does not use, and setting a uniform at -1 does
    /// nothing.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformLocation =
        (delegate* unmanaged<uint, byte*, int>)Find("glGetUniformLocation");
    public static readonly delegate* unmanaged<uint, void> LinkProgram = (delegate* unmanaged<uint, void>)Find("glLinkProgram");
    /// <summary>
    /// The first value scales with a surface's slope and the second with the smallest depth step.
    /// Negative values pull towards the viewer, positive ones push away.
    /// </summary>
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset =
        (delegate* unmanaged<float, float, void>)Find("glPolygonOffset");
    public static readonly delegate* unmanaged<uint, void> ReadBuffer = (delegate* unmanaged<uint, void>)Find("glReadBuffer");
    /// <summary>
    /// Rows come bottom first, and by default each starts on a multiple of 4 bytes. The destination
    /// must be large enough, since nothing checks it.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, uint, uint, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)Find("glReadPixels");
    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor =
        (delegate* unmanaged<int, int, int, int, void>)Find("glScissor");
    /// <summary>
    /// Takes the number of strings, the strings and their lengths; null lengths mean that each
    /// string ends in a zero byte.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource =
        (delegate* unmanaged<uint, int, byte**, int*, void>)Find("glShaderSource");
    /// <summary>
    /// The argument after the height is the border, which must be 0. Null data reserves the storage
    /// and leaves its content undefined.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void> TexImage2D =
        (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void>)Find("glTexImage2D");
    /// <summary>
    /// For an array texture the third dimension is the number of layers; ShadowMaps passes 2.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, int, int, uint, uint, void*, void> TexImage3D =
        (delegate* unmanaged<uint, int, uint, int, int, int, int, uint, uint, void*, void>)Find("glTexImage3D");
    /// <summary>
    /// OpenGL declares the value as a signed integer; uint has the same 32 bits and takes its
    /// constants without a cast.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, uint, void> TexParameteri =
        (delegate* unmanaged<uint, uint, uint, void>)Find("glTexParameteri");
    /// <summary>
    /// Sets the value in the program that is in use, so UseProgram has to come first.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void> Uniform1i = (delegate* unmanaged<int, int, void>)Find("glUniform1i");
    /// <summary>
    /// The count is in vectors of four floats, not in single floats.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void*, void> Uniform4fv =
        (delegate* unmanaged<int, int, void*, void>)Find("glUniform4fv");
    public static readonly delegate* unmanaged<uint, uint, uint, void> UniformBlockBinding =
        (delegate* unmanaged<uint, uint, uint, void>)Find("glUniformBlockBinding");
    public static readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find("glUseProgram");
    /// <summary>
    /// With 0 the attribute advances for each vertex, with 1 for each instance.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, void> VertexAttribDivisor =
        (delegate* unmanaged<uint, uint, void>)Find("glVertexAttribDivisor");
    /// <summary>
    /// The last argument is a byte offset into the buffer bound to ArrayBuffer at the time of the
    /// call; binding another afterwards does not change the attribute.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<uint, int, uint, byte, int, nint, void>)Find("glVertexAttribPointer");
    /// <summary>
    /// Starts from the lower left corner, as Scissor does, and belongs to the context rather than
    /// to a framebuffer, so it must be set again when the target changes size.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport =
        (delegate* unmanaged<int, int, int, int, void>)Find("glViewport");

    /// <summary>Makes one object with one of the <c>Gen</c> calls.</summary>
    public static uint Make(delegate* unmanaged<int, uint*, void> generate)
    {
        // A local stays put on the stack, so its address can be passed without pinning.
        uint name;
        generate(1, &name);
        return name;
    }

    /// <summary>Frees one object with one of the <c>Delete</c> calls.</summary>
    public static void Free(delegate* unmanaged<int, uint*, void> delete, uint name) => delete(1, &name);

    /// <summary>
    /// Works because both functions have the same signature, so either pointer can be picked and
    /// called.
    /// </summary>
    public static void Switch(uint feature, bool on) => (on ? Enable : Disable)(feature);

    /// <summary>
    /// Replaces the buffer's content and size with the span's, and leaves the buffer bound to the
    /// target.
    /// </summary>
    public static void Upload<T>(uint target, uint buffer, ReadOnlySpan<T> data, uint usage)
        where T : unmanaged
    {
        BindBuffer(target, buffer);
        // The size is in bytes: 3 elements of 64 bytes give 192. An empty span is pinned as a null
        // pointer with size 0, which empties the buffer.
        fixed (T* first = data)
            BufferData(target, data.Length * sizeof(T), first, usage);
    }

    /// <summary>
    /// Runs during the class's initialisation, once for each function pointer, so it may use
    /// Library but none of the pointers.
    /// </summary>
    private static void* Find(string name)
    {
        // Exports come first because Windows' library exports only the oldest functions, and
        // wglGetProcAddress generally does not return those.
        if (NativeLibrary.TryGetExport(Library, name, out var address))
            return (void*)address;

        // GetExport throws if the lookup function itself is absent.
        var finder = NativeLibrary.GetExport(Library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        // The lookup function expects a C string, hence the added zero byte; the array is pinned
        // only for the length of the call.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, void*>)finder)(text);
    }
}
