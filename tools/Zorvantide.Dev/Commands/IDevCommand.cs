using System.CommandLine;

namespace Zorvantide.Dev;

/// <summary>A sub-command of ./dev. It exits non-zero on a fault and prints its figures last.</summary>
internal interface IDevCommand
{
    Command Create();
}
