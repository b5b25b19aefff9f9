/*
 * Checks when trigger volumes report enter and exit, and to whom. A typical test places a volume
 * and a sensor, attaches a Listener to one or both, moves or alters something, steps, and compares
 * the recorded history with the expected string. That comparison catches missing, doubled and
 * misordered events alike. The cases run from plain overlaps through jumps that pass a volume
 * within one step, removal, filters and paused time, to callbacks that change the world while
 * events are being delivered.
 */
using System.Numerics;
using Highline.Engine;
using Xunit;

namespace Highline.Tests.Collisions;

public sealed class TriggerTests : PhysicsFixture
{
    /// <summary>
    /// One trigger among the two colliders is enough, and both objects hear the events whichever
    /// side it is on.
    /// </summary>
    [Theory]
    [InlineData(true, false)]   // trigger volume, solid sensor
    [InlineData(false, true)]   // solid volume, trigger sensor
    [InlineData(true, true)]
    public void Overlap_raises_one_enter_and_one_exit_on_both_objects(bool volumeIsTrigger, bool sensorIsTrigger)
    {
        var volume = Box("Volume", Vector3.Zero, new Vector3(2f), volumeIsTrigger);
        var sensor = Ball("Sensor", new Vector3(0f, 0f, -5f), 0.5f, sensorIsTrigger);
        var volumeEars = Listen(volume);
        var sensorEars = Listen(sensor);

        // Twenty moves of 0.5 take the sensor from -5 to 5. The volume reaches 1 and the ball 0.5,
        // so they overlap while z is between -1.5 and 1.5, and those frames in between must add no
        // further enters.
        for (int i = 0; i < 20; i++)
        {
            sensor.transform.position += new Vector3(0f, 0f, 0.5f); // -5 -> +5, inside for several frames
            rt.Step();
        }

        Assert.Equal("enter:Sensor exit:Sensor", volumeEars.Heard());
        Assert.Equal("enter:Volume exit:Volume", sensorEars.Heard());
        Errors();
    }

    /// <summary>
    /// Records Start in the same list as the trigger events, so their order can be compared
    /// directly.
    /// </summary>
    private sealed class StartFirst : Behaviour, ITriggerListener
    {
        public readonly List<string> heard = new();
        protected override void Start() => heard.Add("start");
        public void OnTriggerEnter(Collider other) => heard.Add("enter");
        public void OnTriggerExit(Collider other) => heard.Add("exit");
    }

    /// <summary>
    /// Lets a test run code once in the late part of a frame, after the ordinary updates.
    /// </summary>
    private sealed class LateHook : Behaviour, ILateUpdatable
    {
        public Action? late;
        /// <summary>
        /// The field is cleared before the call, so the action runs a single time even though
        /// LateUpdate comes every frame, and an action that sets late again is not lost.
        /// </summary>
        public void LateUpdate() { Action? a = late; late = null; a?.Invoke(); }
    }

    // A volume made where the sensor already is (a course built around the racer) must have run its
    // Start, where listeners such as grips pick up what they need, before it hears the enter.
    [Theory]
    [InlineData(false)] // made before the first frame
    [InlineData(true)]  // made late in a frame
    public void A_new_volume_starts_before_it_hears_its_first_enter(bool duringFrame)
    {
        Ball("Sensor", Vector3.Zero, 0.5f);
        StartFirst? ears = null;
        // The volume appears right on top of the sensor, so the overlap exists from the moment it
        // is made. The listener is added last, when the collider is already in place.
        void Make() => ears = Box("Volume", Vector3.Zero, new Vector3(2f), trigger: true).gameObject.AddComponent<StartFirst>();
        if (duringFrame)
        {
            new GameObject("Hook").AddComponent<LateHook>().late = Make;
            rt.Step();
        }
        else Make();
        // The second step leaves room for the volume to start first and hear the enter afterwards,
        // and the exact comparison would also show a repeated enter.
        rt.Run(2);
        Assert.Equal(new[] { "start", "enter" }, ears!.heard);
    }

    [Fact]
    public void Two_solid_colliders_raise_nothing()
    {
        // The boxes overlap by 0.8 along x, so the silence comes from neither being a trigger and
        // not from a gap between them.
        var a = Box("A", Vector3.Zero, Vector3.One);
        var b = Box("B", new Vector3(0.2f, 0f, 0f), Vector3.One);
        var ears = Listen(a);
        Listen(b);
        rt.Run(3);
        Assert.Empty(ears.heard);
    }

    /// <summary>
    /// The sensor touches the volume only within 0.15 of the plane, which is 0.05 of half thickness
    /// plus its radius of 0.1. At 3 units per frame it stands at -1.7, 1.3 and 4.3, and at 1.2 at
    /// -0.8, 0.4 and 1.6, so no stop overlaps and only the path between can.
    /// </summary>
    [Theory]
    [InlineData(3f, false)]   // a sensor moved by its transform
    [InlineData(3f, true)]    // a kinematic body
    [InlineData(1.2f, false)]
    public void A_fast_sensor_does_not_skip_a_thin_volume(float unitsPerFrame, bool kinematic)
    {
        var finish = Box("Finish", Vector3.Zero, new Vector3(10f, 10f, 0.1f), trigger: true);
        var sensor = Ball("Sensor", new Vector3(0f, 0f, -0.2f - 0.5f * unitsPerFrame), 0.1f);
        if (kinematic) Body(sensor, kinematic: true);
        var ears = Listen(finish);
        rt.Step();
        Assert.Empty(ears.heard);

        sensor.transform.position += new Vector3(0f, 0f, unitsPerFrame); // jumps clean over the plane
        rt.Step();
        // The crossing gives just the enter in this step. The exit comes with the next one, so
        // listeners see the two in separate frames.
        Assert.Equal("enter:Sensor", ears.Heard());

        sensor.transform.position += new Vector3(0f, 0f, unitsPerFrame);
        rt.Step();
        Assert.Equal("enter:Sensor exit:Sensor", ears.Heard());
    }

    [Fact]
    public void A_thin_volume_moving_over_a_still_sensor_is_seen_too()
    {
        var gate = Box("Gate", new Vector3(0f, 0f, -1.5f), new Vector3(4f, 4f, 0.1f), trigger: true);
        Ball("Sensor", Vector3.Zero, 0.1f);
        var ears = Listen(gate);
        rt.Step();
        // Here the volume travels and the sensor rests, so the path of the volume must be swept as
        // well. Both ends of the jump are 1.5 away from the sensor.
        gate.transform.position = new Vector3(0f, 0f, 1.5f);
        rt.Step();
        Assert.Equal("enter:Sensor", ears.Heard());
    }

    public enum Removal { DisableSensorCollider, DeactivateSensor, DestroySensor, DeactivateVolume, DestroyVolume }

    /// <summary>
    /// The side that stays always hears the exit. The side that leaves hears it only when just its
    /// collider was disabled, since an inactive or destroyed object no longer gets callbacks.
    /// </summary>
    [Theory]
    [InlineData(Removal.DisableSensorCollider, "enter:Sensor exit:Sensor", "enter:Volume exit:Volume")]
    [InlineData(Removal.DeactivateSensor, "enter:Sensor exit:Sensor", "enter:Volume")]
    [InlineData(Removal.DestroySensor, "enter:Sensor exit:Sensor", "enter:Volume")]
    [InlineData(Removal.DeactivateVolume, "enter:Sensor", "enter:Volume exit:Volume")]
    [InlineData(Removal.DestroyVolume, "enter:Sensor", "enter:Volume exit:Volume")]
    public void Leaving_the_world_ends_overlaps(Removal how, string volumeHeard, string sensorHeard)
    {
        var volume = Box("Volume", Vector3.Zero, new Vector3(2f), trigger: true);
        var sensor = Ball("Sensor", Vector3.Zero, 0.5f);
        var volumeEars = Listen(volume);
        var sensorEars = Listen(sensor);
        rt.Step();

        switch (how)
        {
            case Removal.DisableSensorCollider: sensor.enabled = false; break;
            case Removal.DeactivateSensor: sensor.gameObject.SetActive(false); break;
            case Removal.DestroySensor: EngineObject.Destroy(sensor.gameObject); break;
            case Removal.DeactivateVolume: volume.gameObject.SetActive(false); break;
            case Removal.DestroyVolume: EngineObject.Destroy(volume.gameObject); break;
        }
        // Several steps give a late or repeated exit the chance to show up in the recorded
        // strings.
        rt.Run(3);

        Assert.Equal(volumeHeard, volumeEars.Heard());
        Assert.Equal(sensorHeard, sensorEars.Heard());
        // Whichever side was taken out must also vanish from queries, not only from trigger
        // events.
        Collider removed = how is Removal.DeactivateVolume or Removal.DestroyVolume ? volume : sensor;
        var found = new List<Collider>();
        Physics.OverlapSphere(Vector3.Zero, 0.1f, -1, found);
        Assert.DoesNotContain(removed, found);
        Errors();
    }

    [Fact]
    public void Reenabled_collider_enters_again()
    {
        var volume = Box("Volume", Vector3.Zero, new Vector3(2f), trigger: true);
        var sensor = Ball("Sensor", Vector3.Zero, 0.5f);
        var ears = Listen(volume);
        rt.Step();
        // The step while disabled delivers the exit. Enabling the collider again without moving it
        // must then count as a new overlap.
        sensor.enabled = false;
        rt.Step();
        sensor.enabled = true;
        rt.Step();
        Assert.Equal("enter:Sensor exit:Sensor enter:Sensor", ears.Heard());
    }

    [Fact]
    public void Callbacks_may_destroy_deactivate_and_create_during_enter()
    {
        var volume = Box("Coin", Vector3.Zero, new Vector3(2f), trigger: true);
        var first = Ball("First", new Vector3(0f, 0f, -3f), 0.5f);
        var second = Ball("Second", new Vector3(0f, 0f, -3f), 0.5f);
        var coinEars = Listen(volume);
        var secondEars = Listen(second);
        // The coin's first enter destroys First and its second switches the coin itself off, and
        // both calls add a trigger at the same spot. Delivery therefore has to survive removals
        // and additions on either side of a pair.
        coinEars.onEnter = other =>
        {
            if (other.name == "First") EngineObject.Destroy(other.gameObject);
            else volume.gameObject.SetActive(false);
            Box("Spawned", Vector3.Zero, Vector3.One, trigger: true);
        };

        // Both balls arrive before the same step, so the second enter is still due when the first
        // callback changes the world.
        first.transform.position = Vector3.Zero;
        second.transform.position = Vector3.Zero;
        rt.Run(4);

        Assert.Equal("enter:First enter:Second", coinEars.Heard());
        // Second hears the coin leave before it hears the two spawned boxes, one from each
        // callback. The coin records no exits, as it is inactive by then.
        Assert.Equal("enter:Coin exit:Coin enter:Spawned enter:Spawned", secondEars.Heard());
        Errors();
    }

    [Fact]
    public void A_throwing_listener_is_logged_and_others_still_hear()
    {
        var volume = Box("Volume", Vector3.Zero, new Vector3(2f), trigger: true);
        var sensor = Ball("Sensor", Vector3.Zero, 0.5f);
        // The exception comes from the volume's side of the pair, and the sensor's side must still
        // be told. Errors() is left out here because an error in the log is what the test expects.
        Listen(volume).onEnter = _ => throw new InvalidOperationException("boom");
        var ears = Listen(sensor);
        rt.Step();
        Assert.Equal("enter:Volume", ears.Heard());
        Assert.True(log.Contains(LogLevel.Error, "boom"));
    }

    public enum Filter { IgnoreLayers, IgnorePair, SameGroup, NoDetection }

    [Theory]
    [InlineData(Filter.IgnoreLayers)]
    [InlineData(Filter.IgnorePair)]
    [InlineData(Filter.SameGroup)]
    [InlineData(Filter.NoDetection)]
    public void Filtered_pairs_never_trigger(Filter filter)
    {
        Layers.Define(8, "Sensors");
        Layers.Define(9, "Volumes");
        var volume = Box("Volume", Vector3.Zero, new Vector3(2f), trigger: true, layer: 9);
        var sensor = Ball("Sensor", new Vector3(0f, 0f, -5f), 0.5f, layer: 8);
        // Both sides get a body because the collision group and the detection switch belong to
        // Rigidbody. The layer and pair filters work on the colliders and ignore the bodies.
        var volumeBody = Body(volume, kinematic: true);
        var sensorBody = Body(sensor, kinematic: true);
        switch (filter)
        {
            case Filter.IgnoreLayers: Physics.IgnoreLayerCollision(8, 9); break;
            case Filter.IgnorePair: Physics.IgnoreCollision(volume, sensor); break;
            // Both bodies get the same nonzero group, and sharing it is what keeps them apart.
            case Filter.SameGroup: volumeBody.collisionGroup = sensorBody.collisionGroup = 3; break;
            case Filter.NoDetection: sensorBody.detectCollisions = false; break;
        }
        var ears = Listen(volume);
        // This puts the sensor at the centre of the volume, where without the filter an enter
        // would be due.
        sensor.transform.position = Vector3.Zero;
        rt.Run(2);
        Assert.Empty(ears.heard);
    }

    [Fact]
    public void Ignoring_a_pair_that_overlaps_ends_it()
    {
        var volume = Box("Volume", Vector3.Zero, new Vector3(2f), trigger: true);
        var sensor = Ball("Sensor", Vector3.Zero, 0.5f);
        var ears = Listen(volume);
        rt.Step();
        // Nothing moves, so the exit has to come from the filter change alone.
        Physics.IgnoreCollision(volume, sensor);
        rt.Step();
        Assert.Equal("enter:Sensor exit:Sensor", ears.Heard());
    }

    [Fact]
    public void Frozen_time_still_reports_moved_objects()
    {
        var volume = Box("Volume", Vector3.Zero, new Vector3(2f), trigger: true);
        var sensor = Ball("Sensor", new Vector3(0f, 0f, -5f), 0.5f);
        var ears = Listen(volume);
        rt.Step();
        // With the time scale at 0 a step must still compare poses, so moving the sensor in and
        // out by hand gives an enter and then an exit.
        Time.timeScale = 0f;
        sensor.transform.position = Vector3.Zero;
        rt.Step();
        sensor.transform.position = new Vector3(0f, 0f, 5f);
        rt.Step();
        Assert.Equal("enter:Sensor exit:Sensor", ears.Heard());
    }

    [Fact]
    public void A_child_collider_of_a_body_reports_to_the_body_object_too()
    {
        var volume = Box("Volume", Vector3.Zero, new Vector3(2f), trigger: true);
        var root = new GameObject("Racer");
        root.transform.position = new Vector3(0f, 0f, -5f);
        root.AddComponent<Rigidbody>().isKinematic = true;
        var child = new GameObject("Sensor");
        child.transform.SetParent(root.transform, false);
        // The child has no offset, so the sensor moves with the root. The collider sits on the
        // child while the listener and the body sit on the root.
        child.AddComponent<SphereCollider>().isTrigger = true;
        var rootEars = root.AddComponent<Listener>();
        var volumeEars = Listen(volume);

        root.transform.position = Vector3.Zero;
        rt.Run(2);
        Assert.Equal("enter:Volume", rootEars.Heard());
        // The volume is told about the collider that touched it, so the name is Sensor and not
        // Racer, the object with the body.
        Assert.Equal("enter:Sensor", volumeEars.Heard());
    }

    [Theory]
    [InlineData(true, 1f)]    // the gate found first among the travellers, heading up the course
    [InlineData(false, 1f)]   // the sensor found first
    [InlineData(true, -1f)]   // heading down the course: the two swap places along it
    [InlineData(false, -1f)]
    public void Two_travellers_crossing_within_a_frame_meet_among_many_travellers(bool gateFirst, float way)
    {
        // Others travel too: a long rail beside the course that spans the whole stretch, a ball off
        // to the side that lies between the two along the course, and a ball far ahead, so the
        // crossing pair sits among the travellers, whichever order they are found in.
        var rail = Box("Rail", new Vector3(8f, 0f, 0f), new Vector3(1f, 1f, 200f));
        // Aside at x -6 and Rail at 8 keep clear of the gate, which covers x -2 to 2. The gate's
        // log may therefore name nobody but Sensor.
        var aside = Ball("Aside", new Vector3(-6f, 0f, -1.3f), 0.1f);
        BoxCollider gate = null!;
        SphereCollider sensor = null!;
        // The gate is made either before or after the sensor, so the pair is tested in both
        // creation orders.
        if (gateFirst) gate = Box("Gate", new Vector3(0f, 0f, -1.5f * way), new Vector3(4f, 4f, 0.1f), trigger: true);
        sensor = Ball("Sensor", new Vector3(0f, 0f, 1f * way), 0.1f);
        if (!gateFirst) gate = Box("Gate", new Vector3(0f, 0f, -1.5f * way), new Vector3(4f, 4f, 0.1f), trigger: true);
        var far = Ball("Far", new Vector3(0f, 0f, 60f * way), 0.5f);
        var ears = Listen(gate);
        rt.Step();

        // Moves every traveller and then steps once. With way 1 the gate goes from -1.5 to 1.5 and
        // then 4.5, while the sensor goes from 1 to -1 and then -3. They are 2.5 apart before and
        // after the first call, so only their relative motion shows the crossing.
        void Travel()
        {
            rail.transform.position += new Vector3(0.5f, 0f, 0f);
            aside.transform.position += new Vector3(0.1f, 0f, 0f);
            far.transform.position += new Vector3(0f, 0f, 0.5f);
            gate.transform.position += new Vector3(0f, 0f, 3f * way);
            sensor.transform.position -= new Vector3(0f, 0f, 2f * way);
            rt.Step();
        }
        Travel(); // they pass through one another between two frames
        Assert.Equal("enter:Sensor", ears.Heard());
        // The two now move further apart, from 2.5 to 7.5, which ends the meeting and must give
        // one exit without a second enter.
        Travel();
        Assert.Equal("enter:Sensor exit:Sensor", ears.Heard());
    }
}
