/*
 * Checks small device helpers (system version, tablet detection, installed apps, stored dates) in
 * a `Sandbox` whose services are replaced, through `Pretend` for the device data, before the
 * helper is called.
 */
using Quenda.Tools.AppChecker;
using Quenda.Tools.Utils;

namespace Cubevolley.Tests;

public sealed class DeviceToolTests : IDisposable
{
    readonly Sandbox host = new(StandIns.LocalServices.Install);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Text before the slash is split into words and the third is taken. "Linux / 6" has too few
    /// words, so the whole part before the slash comes back, trailing space included.
    /// </summary>
    [Theory]
    [InlineData("Android OS 8.1.0 / API-27 (build/1)", "8.1.0")]
    [InlineData("Android OS 14", "14")]
    [InlineData("Linux / 6", "Linux ")]
    public void The_version_is_the_third_word_before_any_slash(string system, string version)
    {
        Pretend(Device.Info with { OperatingSystem = system });
        Assert.Equal(version, CurrentPlatform.GetOsVersion());
    }

    /// <summary>
    /// Both size and shape count. The first and third screens measure about 11.2 inches diagonally,
    /// but their side ratios are 1.6 and 2. The second is about 5.2 inches, the last 6.5 inches at
    /// a ratio of 1.7.
    /// </summary>
    [Theory]
    [InlineData(1600, 2560, 270, true)]
    [InlineData(1080, 1920, 420, false)]
    [InlineData(1000, 2000, 200, false)]
    [InlineData(330, 560, 100, false)]
    public void A_tablet_is_large_and_not_long(int width, int height, float dpi, bool isTablet)
    {
        Pretend(Device.Info with { ScreenPixels = (width, height), ScreenDpi = dpi });
        Assert.Equal(isTablet, DeviceInfo.IsTablet());
    }

    [Fact]
    public void An_app_counts_as_installed_only_if_a_working_checker_says_so()
    {
        App.Settings.InstalledApps = ["com.quenda.qa"];
        Assert.Equal((true, false), (QDAppChecker.IsAppInstalled("com.quenda.qa"), QDAppChecker.IsAppInstalled("com.other")));

        // The app is still in the installed list, so only the failing checker can turn the answer
        // to false.
        host.Engine.Setup.Services.Provide<IAppChecker>(() => throw new DllNotFoundException());
        Assert.False(QDAppChecker.IsAppInstalled("com.quenda.qa"));
    }

    [Fact]
    public void A_stored_date_reads_month_first_and_one_that_is_no_date_counts_as_now()
    {
        Assert.Equal(new DateTime(2030, 2, 1, 18, 5, 0), DateUtils.ConvertInvariant("02/01/2030 18:05:00"));
        Assert.Equal(WallClock.Now, DateUtils.ConvertInvariant("some day"));
    }

    void Pretend(Device device) => host.Engine.Setup.Services.Provide(() => device);
}
