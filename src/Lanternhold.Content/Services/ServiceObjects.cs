/*
 * Chooses between two sets of platform services, one for the device and one for tests, and puts
 * the chosen set on the Services node. Both sets fill the same seven properties, so code that goes
 * through ServiceBundle need not know which is in use. The services themselves are components on
 * the Members child, and the bundle only refers to them. The social rewards are loaded once and
 * passed to whichever set is built.
 */
using Lanternhold.Services.PlatformSpecific.Android;
using Lanternhold.Services.PlatformSpecific.Editor;

namespace Lanternhold.Content;

/// <summary>Puts together the bundle of services that the run's options ask for.</summary>
internal static class ServiceObjects
{
    public static void Add(Node scene) => scene.AddChild("Services", bundle =>
    {
        // The members are on a child, so that a second bundle is gone before they are created.
        var members = bundle.AddChild("Members");
        var socialRewards = members.Add(new ReadDataFacebookServicesReward
        {
            facebookServicesReward = Sheets.Load<FacebookServicesReward>("Sheets/social_reward"),
        });
        var useTestServices = LanternholdGame.Options.UseTestServices;
        // The type argument has to be written out: the two branches have different types, and
        // ServiceBundle is what they are both converted to.
        bundle.Add<ServiceBundle>(useTestServices ? TestSet(members, socialRewards) : DeviceSet(members, socialRewards));
        members.Add(new NotificationDispatcher());
        GemChest.Add(bundle);
    });

    /// <summary>
    /// The four cloud services are made first because each is used twice: FirebaseConstructor takes
    /// them all as a list, and the bundle hands them out, with the analytics one wrapped in
    /// AnalyticsAndroid. Both uses must get the same instances, so keep them in variables.
    /// </summary>
    private static PlatformSpecificServicesAndroid DeviceSet(Node members, ReadDataFacebookServicesReward socialRewards)
    {
        var cloudAnalytics = members.Add(new FirebaseAnalyticsAndroid());
        var notifications = members.Add(new NotificationAndroid());
        var cloudSaver = members.Add(new DataCloudSaverAndroid());
        var userProfile = members.Add(new UserProfileAndroid());
        members.Add(new FirebaseConstructor { CloudServices = [cloudSaver, userProfile, cloudAnalytics, notifications] });
        return new PlatformSpecificServicesAndroid
        {
            Analytics = members.Add(new AnalyticsAndroid { FirebaseAnalyticsAndroid = cloudAnalytics }),
            InApPurchase = members.Add(new InappPurchaseAndroid
            {
                readDataShopItemAttribute = members.Add(new ReadDataShopItemAttribute()),
                readDataOfferBundle = members.Add(new ReadDataOfferBundle()),
            }),
            FacebookServices = members.Add(new FacebookServicesAndroid { ReadDataFacebookServicesReward = socialRewards }),
            Ad = members.Add(new AdAndroid { RewardedUnitId = "house/rewarded", InterstitialUnitId = "house/interstitial" }),
            UserProfile = userProfile,
            DataCloudSaver = cloudSaver,
            GameNotification = notifications,
        };
    }

    /// <summary>
    /// There is no FirebaseConstructor here, as none of these members is a cloud service it would
    /// take. A property added to the device set needs its counterpart here, or it is left unset
    /// under UseTestServices.
    /// </summary>
    private static PlatformSpecificServicesEditor TestSet(Node members, ReadDataFacebookServicesReward socialRewards) => new()
    {
        Analytics = members.Add(new AnalyticsEditor()),
        InApPurchase = members.Add(new InappPurchaseEditor
        {
            readDataShopItemAttribute = members.Add(new ReadDataShopItemAttribute()),
            readDataOfferBundle = members.Add(new ReadDataOfferBundle()),
        }),
        FacebookServices = members.Add(new FacebookServicesEditor { ReadDataFacebookServicesReward = socialRewards }),
        Ad = members.Add(new AdEditor()),
        UserProfile = members.Add(new UserProfileEditor()),
        DataCloudSaver = members.Add(new DataCloudSaverEditor()),
        GameNotification = members.Add(new NotificationEditor()),
    };
}
