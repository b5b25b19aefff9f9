/*
 * Checks that a key is taken only by a tagged sensor and counted once, even when two sensors of
 * the same racer touch it in one frame. Picks are counted through the static Key.OnPickedKey
 * event, so the handler is removed in a finally block.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Level.Keys;
using Highline.Game.Player;
using Key = Highline.Game.Level.Keys.Key;
using Xunit;

namespace Highline.Tests.Level.Objects;

public sealed class KeyTests : CourseObjectFixture
{
    private int picks;
    private void Count(Key k) => picks++;

    [Theory]
    [InlineData(Grip.SensorTag, 1)]
    [InlineData("Untagged", 0)]
    public void Only_the_players_sensor_takes_a_key_and_only_once(string tag, int expected)
    {
        var at = new Vector3(0f, 50f, 0f);
        var key = Place(KeyTemplates.Key, at);
        AddSensor(player.transform, new Vector3(0f, 0.4f, 0f), tag); // a second sensor touching in the same frame
        Key.OnPickedKey += Count;
        try
        {
            // The fixture's sensor starts with the racer tag, so it is retagged here to match the
            // second one.
            player.GetComponentInChildren<SphereCollider>()!.tag = tag;
            player.SetModeVoid();
            Teleport(at);
        }
        finally { Key.OnPickedKey -= Count; }

        Assert.Equal(expected, picks);
        Assert.Equal(expected == 1, !EngineObject.IsAlive(key));
    }
}
