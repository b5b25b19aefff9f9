/*
 * Forwards the shop's look changes by key: clothes, head accessories and dances to the skins
 * object given at construction, rope skins to the current RopeManager.
 */
using Highline.Game.Player;
using Highline.Game.Player.Looks;

namespace Highline.Game.Shop;

/// <summary>The shop's looks put on the player's character and the player's rope.</summary>
public sealed class CharacterShopLooks : IShopLooks
{
    private readonly SC_CharacterSkins skins;

    public CharacterShopLooks(SC_CharacterSkins skins) => this.skins = skins;

    public void SetNormalClothes(string key) => skins.SetNormalClothes(key);
    public void SetHeadAccessory(string key) => skins.SetHeadAccessory(key);
    public void SetSpecialClothes(string key) => skins.SetSpecialClothes(key);
    public void SetDance(string key) => skins.SetDance(key);
    /// <summary>
    /// Looked up on each call; with no manager the key is dropped silently.
    /// </summary>
    public void SetRopeSkin(string key) => RopeManager.Instance?.SetRopeSkin(key);
}
