using CozyHouse.Engine.Platform;

namespace CozyHouse.Game.Ads;

/// <summary>The app's page in the store, built from its package name.</summary>
public static class StorePage
{
    public const string DefaultAddress = "https://play.google.com/store/apps/details?id=";
    public const string CozyHousePackageName = "com.cozyhouse.game";

    /// <summary>The page address for a package name (escaped, so a name can never change the address's shape).</summary>
    public static string AddressFor(string storePageAddress, string packageName) =>
        storePageAddress + Uri.EscapeDataString(packageName);

    /// <summary>Opens the page in the system; an empty package name opens nothing.</summary>
    public static void Open(string storePageAddress, string packageName)
    {
        if (string.IsNullOrEmpty(packageName))
        {
            Log.Error("Enter a valid package name in inspector view!");
            return;
        }
        Application.OpenURL(AddressFor(storePageAddress, packageName));
    }
}
