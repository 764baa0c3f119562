/*
 * Makes a folder read-only by its mode and switches off the capability that lets root ignore
 * modes, then restores both on Dispose. Capabilities belong to a thread, so create it, use it and
 * dispose it on the same one.
 */
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Tolvane.Services.Tests;

/// <summary>Takes away the right to write in a folder, even from root, on the calling thread.</summary>
[SupportedOSPlatform("linux")]
sealed class ReadOnlyFolder : IDisposable
{
    const uint CapabilityVersion3 = 0x20080522, OverridePermissions = 1 << 1;

    readonly string path;
    /// <summary>
    /// The 0 means the calling thread. Version 3 fills two groups of three words: effective,
    /// permitted and inheritable.
    /// </summary>
    readonly uint[] header = [CapabilityVersion3, 0], capabilities = new uint[6];

    public ReadOnlyFolder(string path)
    {
        this.path = path;
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        Assert.Equal(0, capget(header, capabilities));
        // Clears the bit in the effective set only; it stays permitted, which is why Dispose may
        // switch it on again.
        Assert.Equal(0, capset(header, [capabilities[0] & ~OverridePermissions, .. capabilities[1..]]));
    }

    public void Dispose()
    {
        Assert.Equal(0, capset(header, capabilities));
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    [DllImport("libc")]
    static extern int capget(uint[] header, [Out] uint[] data);

    [DllImport("libc")]
    static extern int capset(uint[] header, uint[] data);
}
