namespace BrixPlugins;

/// <summary>The plug-in's global ads flag: on from the start of the app, and once switched off it stays off.</summary>
public static class BrixSupport
{
    public static bool m_isAds = true;

    public static void AdsHide(bool _isOpen)
    {
        if (_isOpen) m_isAds = false;
    }

    public static void InterstitialShow()
    {
    }
}
