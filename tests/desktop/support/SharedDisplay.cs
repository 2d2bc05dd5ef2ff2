using System.Runtime.InteropServices;

namespace Quivren.Desktop.Tests;

/// <summary>
/// The display on which this process opens its own windows. A process has one window at a time, so the tests that open one
/// are in this collection and take turns.
/// </summary>
[CollectionDefinition(nameof(SharedDisplay))]
public sealed class SharedDisplay : ICollectionFixture<SharedDisplay>, IDisposable
{
    private readonly VirtualDisplay? _display = WindowTools.ReasonToSkip is null ? new VirtualDisplay() : null;

    public SharedDisplay()
    {
        // The runtime keeps an environment of its own, which native libraries do not see.
        if (_display is not null)
        {
            Assert.Equal(0, SetVariable("DISPLAY", _display.Name, overwrite: 1));
        }
    }

    public VirtualDisplay Display => _display ?? throw new InvalidOperationException(WindowTools.ReasonToSkip);

    public void Dispose() => _display?.Dispose();

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetVariable(string name, string value, int overwrite);
}
