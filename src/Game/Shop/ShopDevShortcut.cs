using Highline.Engine;

namespace Highline.Game.Shop;

/// <summary>With the development shortcuts on, K opens and closes the shop, before the start screen's button exists.</summary>
public sealed class ShopDevShortcut : Behaviour, IUpdatable
{
    public void Update()
    {
        if (!Input.GetKeyDown(Key.K) || SC_ShopScreen.Instance is not { } shop) return;
        shop.Show_ShopScreen(!shop.IsOpen);
    }
}
