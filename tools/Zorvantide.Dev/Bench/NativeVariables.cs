using System.Runtime.InteropServices;
using System.Text;

namespace Zorvantide.Dev;

/// <summary>Environment variables that native libraries read, which the runtime's own way of setting them does not reach.</summary>
internal static class NativeVariables
{
    /// <summary>False where there is no C library to set them in.</summary>
    public static bool Set(string name, string value)
    {
        try
        {
            return SetVariable(Encoding.UTF8.GetBytes(name + "\0"), Encoding.UTF8.GetBytes(value + "\0"), 1) == 0;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetVariable(byte[] name, byte[] value, int overwrite);
}
