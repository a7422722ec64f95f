using CozyHouse.Engine.Core;

namespace CozyHouse.Game.Ads;

/// <summary>The privacy page: while it is open the listed buttons are hidden.</summary>
public sealed partial class PrivacyPolicy : Behaviour
{
    public List<GameObject> arrayOfButtonsToHide = new();

    public void OnEnablePolicy()
    {
        foreach (var obj in arrayOfButtonsToHide) obj.SetActive(false);
        gameObject.SetActive(true);
    }

    public void OnDisablePolicy()
    {
        foreach (var obj in arrayOfButtonsToHide) obj.SetActive(true);
        gameObject.SetActive(false);
    }
}
