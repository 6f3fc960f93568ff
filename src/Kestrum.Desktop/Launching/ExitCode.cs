/*
 * Gives the process's results fixed numbers, since CommandLine casts them to int and back.
 */
namespace Kestrum.Desktop.Launching;

internal enum ExitCode
{
    Success = 0,
    Failure = 1,
    BadOption = 2,
}
