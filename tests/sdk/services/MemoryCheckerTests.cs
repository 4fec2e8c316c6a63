/*
 * Checks the used-memory figure twice: with fixed numbers, where the result can be worked out, and
 * with this machine's own, where only its sign can be. The fixed numbers enter through
 * Clients.AndroidPlayer, from which the checker follows the chain of Android calls down to
 * getMemoryInfo.
 */
using QELM.Lib;

namespace ArrowDuel.Sdk.Tests.Services;

public sealed class MemoryCheckerTests : SdkTest
{
    [Fact]
    public void Used_memory_is_counted_in_units_of_ten_mebibytes()
    {
        Clients.AndroidPlayer = new FixedMemory(total: 3_000_000_000, available: 1_000_000_000);

        // 3,000,000,000 - 1,000,000,000 leaves 2,000,000,000 bytes in use; divided by 10 *
        // 1,048,576 that is 190.7, and the fraction is dropped.
        Assert.Equal(190, MemoryChecker.GetUsedRAM());
    }

    [Fact]
    public void This_machines_memory_is_read_on_android_and_nothing_elsewhere()
    {
        Assert.InRange(MemoryChecker.GetUsedRAM(), 1, long.MaxValue);

        using var desktop = new HeadlessHost(Repository.Assets);
        Assert.Equal(0, MemoryChecker.GetUsedRAM());
    }

    /// <summary>
    /// One object plays every link of the chain by returning itself. Only the service name
    /// "activity" is answered; another name gets null.
    /// </summary>
    private sealed class FixedMemory(long total, long available)
        : IAndroidPlayer, IAndroidActivity, IAndroidContext, IActivityManager
    {
        public IAndroidActivity currentActivity => this;

        public IAndroidContext getApplicationContext() => this;

        public object? getSystemService(string name) => name == "activity" ? this : null;

        public void getMemoryInfo(MemoryInfo memoryInfo) =>
            (memoryInfo.totalMem, memoryInfo.availMem) = (total, available);
    }
}
