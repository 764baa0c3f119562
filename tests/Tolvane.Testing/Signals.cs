/*
 * Sends a process a chosen POSIX signal through libc, where Process.Kill could only end it by
 * force.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tolvane.Testing;

public static class Signals
{
    public const int HangUp = 1;
    public const int Interrupt = 2;
    public const int Terminate = 15;

    public static void Send(Process process, int signal)
    {
        if (!process.HasExited) _ = kill(process.Id, signal);
    }

    [DllImport("libc")]
    static extern int kill(int processId, int signal);
}
