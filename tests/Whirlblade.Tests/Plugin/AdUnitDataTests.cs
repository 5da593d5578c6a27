/*
 * Pins down how the Android, iOS and other-platform configurations treat their store identifier,
 * their links and their advertising identifiers. A test fills a configuration's fields and hands
 * it to a ConfigurationScene, which starts it, gives it back as Configuration and collects logged
 * text in Lines. The tests that name a platform call no getter, so they show what happens at start
 * alone; the rest ask the getters as well.
 */
using BrixPlugins;
using Whirlblade.Tests.Scenario;

namespace Whirlblade.Tests.Plugin;

[Collection(SceneCollection.Name)]
public class AdUnitDataTests
{
    /// <summary>
    /// Taken through one closed form of the generic class; it must stay a constant because the
    /// InlineData attributes below use it.
    /// </summary>
    private const string Package = ConfigurationScene<AndroidExtra>.Package;

    /// <summary>
    /// A foreign identifier, an empty one and the right one all end as the package identifier, and
    /// the field itself is rewritten, not only the returned value.
    /// </summary>
    [Theory]
    [InlineData("com.other.app")]
    [InlineData("")]
    [InlineData(Package)]
    public void Android_takes_the_package_identifier_keeps_it_and_builds_its_links_from_it(string configured)
    {
        var android = new ConfigurationScene<AndroidExtra>(new AndroidExtra { m_storeIdentifier = configured }).Configuration;

        Assert.Equal(Package, android.GetStoreIdentifier());
        Assert.Equal(Package, android.m_storeIdentifier);
        Assert.Equal("market://details?id=" + Package, android.GetUrlRate());
        Assert.EndsWith("/game/" + Package, android.GetUrlSite());
        Assert.Equal("market://search?q=pub:Games from BrixGames !", android.GetUrlMoreGames());
    }

    /// <summary>
    /// Nine digits, eleven digits and letters are all refused. So is 9999999999, which has ten
    /// digits but exceeds a 32-bit integer, while 1234567890 fits and passes. A null error means
    /// that nothing may be logged.
    /// </summary>
    [Theory]
    [InlineData("", "error: Ios Store Identifier is empty")]
    [InlineData("123456789", "error: Ios Store Identifier not correction")]
    [InlineData("12345678901", "error: Ios Store Identifier not correction")]
    [InlineData("9999999999", "error: Ios Store Identifier not correction")]
    [InlineData("12345abcde", "error: Ios Store Identifier not correction")]
    [InlineData("1234567890", null)]
    public void Ios_reports_a_bad_identifier_and_still_returns_and_links_it_unchanged(string configured, string? error)
    {
        var scene = new ConfigurationScene<IosExtra>(new IosExtra { m_storeIdentifier = configured });
        var ios = scene.Configuration;

        Assert.Equal(configured, ios.GetStoreIdentifier());
        // Lines is compared before the links are asked for, so a message logged by a link getter
        // would not be counted.
        Assert.Equal(error is null ? [] : [error], scene.Lines);
        Assert.StartsWith("itms-apps:", ios.GetUrlRate());
        Assert.EndsWith("/app/id" + configured, ios.GetUrlRate());
        Assert.EndsWith("/ios/" + configured, ios.GetUrlSite());
        Assert.Equal("", ios.GetUrlMoreGames());
    }

    /// <summary>
    /// An identifier that is not the application's own, the empty one included, is replaced by the
    /// dummy, in the field as well as in the answer.
    /// </summary>
    [Theory]
    [InlineData(Package, Package)]
    [InlineData("com.other.app", OtherExtra.DummyStoreIdentifier)]
    [InlineData("", OtherExtra.DummyStoreIdentifier)]
    public void Other_keeps_only_the_application_s_own_identifier(string configured, string expected)
    {
        var other = new ConfigurationScene<OtherExtra>(new OtherExtra { m_storeIdentifier = configured }).Configuration;

        Assert.Equal(expected, other.GetStoreIdentifier());
        Assert.Equal(expected, other.m_storeIdentifier);
    }

    [Theory]
    [InlineData("Android", OtherExtra.DummyStoreIdentifier)]
    [InlineData("Desktop", "com.other.app")]
    public void Other_checks_its_identifier_at_start_only_on_android(string platform, string afterStart)
    {
        var other = new ConfigurationScene<OtherExtra>(new OtherExtra { m_storeIdentifier = "com.other.app" }, platform).Configuration;

        // The field is read directly, because asking the getter could itself change the identifier
        // and hide what the start did.
        Assert.Equal(afterStart, other.m_storeIdentifier);
    }

    [Theory]
    [InlineData("Android", Package)]
    [InlineData("iPhone", "com.other.app")]
    public void Android_takes_the_package_identifier_at_start_only_on_android(string platform, string afterStart)
    {
        var android = new ConfigurationScene<AndroidExtra>(new AndroidExtra { m_storeIdentifier = "com.other.app" }, platform).Configuration;

        Assert.Equal(afterStart, android.m_storeIdentifier);
    }

    /// <summary>
    /// The variants are passed by name, which keeps each case readable and separately listed; the
    /// test turns the name back into an object.
    /// </summary>
    public static TheoryData<string> Variants => new() { nameof(AndroidExtra), nameof(IosExtra), nameof(OtherExtra) };

    [Theory]
    [MemberData(nameof(Variants))]
    public void Every_variant_answers_each_network_s_identifiers_low_medium_high_as_configured(string variant)
    {
        // The last arm takes any name not matched above, so a further variant in Variants needs an
        // arm of its own here or it would be tested as OtherExtra.
        AdUnitData configured = variant switch
        {
            nameof(AndroidExtra) => new AndroidExtra(),
            nameof(IosExtra) => new IosExtra(),
            _ => new OtherExtra(),
        };
        // Each value is different, so a getter that mixes up networks, formats or levels returns a
        // visibly wrong string.
        configured.m_admobBannerLow = "ab-low";
        configured.m_admobBannerMedium = "ab-medium";
        configured.m_admobBannerHigh = "ab-high";
        configured.m_admobInterstitialLow = "ai-low";
        configured.m_admobInterstitialMedium = "ai-medium";
        configured.m_admobInterstitialHigh = "ai-high";
        configured.m_admobReward = "ar";
        configured.m_facebookBannerLow = "fb-low";
        configured.m_facebookBannerMedium = "fb-medium";
        configured.m_facebookBannerHigh = "fb-high";
        configured.m_facebookInterstitialLow = "fi-low";
        configured.m_facebookInterstitialMedium = "fi-medium";
        configured.m_facebookInterstitialHigh = "fi-high";
        configured.m_veltoIdAdsStore = "velto";
        configured.m_chartboostIdApp = "cb-app";
        configured.m_chartboostSignature = "cb-signature";
        // Held as the interface on purpose: OtherExtra's own getters answer with empty strings
        // when called through its own type, and the configured values would not be seen.
        IAdUnitData data = new ConfigurationScene<AdUnitData>(configured).Configuration;

        Assert.Equal(["ab-low", "ab-medium", "ab-high"], data.GetAdmobBanner());
        Assert.Equal(["ai-low", "ai-medium", "ai-high"], data.GetAdmobInterstitial());
        Assert.Equal(["ar"], data.GetAdmobReward());
        // No field is set for native advertisements; the answer is an array with one empty string,
        // not an empty array.
        Assert.Equal([""], data.GetAdmobNative());
        Assert.Equal(["fb-low", "fb-medium", "fb-high"], data.GetFacebookBanner());
        Assert.Equal(["fi-low", "fi-medium", "fi-high"], data.GetFacebookInterstitial());
        Assert.Equal(("velto", "cb-app", "cb-signature"), (data.GetVeltoAdsStore(), data.GetChartboostIdApp(), data.GetChartboostSignature()));
    }

    /// <summary>
    /// The identifier "123" is too short and no getter is called, so the single error on an iPhone
    /// comes from the start, and on Android the start logs nothing.
    /// </summary>
    [Theory]
    [InlineData("iPhone", 1)]
    [InlineData("Android", 0)]
    public void Ios_checks_its_identifier_at_start_only_on_an_iphone(string platform, int errors)
    {
        var scene = new ConfigurationScene<IosExtra>(new IosExtra { m_storeIdentifier = "123" }, platform);

        Assert.Equal(errors, scene.Lines.Count);
    }

    [Fact]
    public void Other_s_own_getters_answer_empty_only_to_a_caller_holding_it_as_other()
    {
        // One object is read through three static types. OtherExtra hides the base getters and
        // does not override them, so C# picks the method by the variable's type: other gets empty
        // strings, the two views below get the configured values. Turning the hiding getters into
        // overrides, or listing IAdUnitData again on OtherExtra, would change those answers.
        var other = new ConfigurationScene<OtherExtra>(new OtherExtra
        {
            m_admobBannerLow = "b1", m_admobBannerMedium = "b2", m_admobBannerHigh = "b3",
            m_admobInterstitialLow = "i1", m_admobReward = "r", m_facebookBannerHigh = "fb3", m_facebookInterstitialMedium = "fi2",
            m_veltoIdAdsStore = "velto", m_chartboostIdApp = "cb", m_chartboostSignature = "sig",
        }).Configuration;
        AdUnitData asBase = other;
        IAdUnitData asInterface = other;

        Assert.Equal(["", "", ""], other.GetAdmobBanner());
        Assert.Equal(["", "", ""], other.GetAdmobInterstitial());
        Assert.Equal(["", "", ""], other.GetFacebookBanner());
        Assert.Equal(["", "", ""], other.GetFacebookInterstitial());
        Assert.Equal(["", "", ""], other.GetVungleInterstitial());
        Assert.Equal(["", "", ""], other.GetVungleReward());
        Assert.Equal([""], other.GetAdmobReward());
        Assert.Equal([""], other.GetAdmobNative());
        Assert.Equal(("", "", ""), (other.GetVeltoAdsStore(), other.GetChartboostIdApp(), other.GetChartboostSignature()));

        Assert.Equal(["b1", "b2", "b3"], asBase.GetAdmobBanner());
        // Fields left unset come back as empty strings in their own place, so an array keeps its
        // three entries: low is "i1", medium and high are empty.
        Assert.Equal(["i1", "", ""], asInterface.GetAdmobInterstitial());
        Assert.Equal(["r"], asInterface.GetAdmobReward());
        Assert.Equal(["", "", "fb3"], asBase.GetFacebookBanner());
        Assert.Equal(["", "fi2", ""], asInterface.GetFacebookInterstitial());
        Assert.Equal(("velto", "cb", "sig"), (asInterface.GetVeltoAdsStore(), asBase.GetChartboostIdApp(), asInterface.GetChartboostSignature()));
        Assert.Equal([""], asInterface.GetAdmobNative());
    }

    [Theory]
    [InlineData("GetUrlSite", "Go to your site")]
    [InlineData("GetUrlRate", "Go to your rate")]
    [InlineData("GetUrlMoreGames", "Go to more games")]
    public void Other_has_no_links_and_says_where_one_would_go(string operation, string logged)
    {
        var scene = new ConfigurationScene<OtherExtra>(new OtherExtra());
        // Only the method is chosen here; it is called once, in the first assertion. Lines must
        // then hold that one message, so neither the start nor a second call may add another.
        Func<string> link = operation switch
        {
            "GetUrlSite" => scene.Configuration.GetUrlSite,
            "GetUrlRate" => scene.Configuration.GetUrlRate,
            _ => scene.Configuration.GetUrlMoreGames,
        };

        Assert.Equal("", link());
        Assert.Equal([logged], scene.Lines);
    }

    [Fact]
    public void SetStoreIdentifier_replaces_the_identifier()
    {
        var ios = new ConfigurationScene<IosExtra>(new IosExtra()).Configuration;

        // A well-formed ten-digit identifier, so the getter has no cause to complain and returns
        // it as set.
        ios.SetStoreIdentifier("1234567890");

        Assert.Equal("1234567890", ios.GetStoreIdentifier());
    }
}
