using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Platform;

namespace CozyHouse.Game.Shell;

/// <summary>Animation events that lift the object's sprite above its neighbours and put it back.</summary>
public sealed class ForAnimation : Behaviour
{
    /// <summary>The sorting order before the last lift; 0 until the first.</summary>
    int temp;

    public void IncreaseOrder()
    {
        Log.Info("triggered");
        var sprite = GetComponent<SpriteRenderer>()!;
        temp = sprite.sortingOrder;
        sprite.sortingOrder = 50;
    }

    public void BackToOriginal()
    {
        Log.Info("triggered1 ");
        GetComponent<SpriteRenderer>()!.sortingOrder = temp;
    }
}
