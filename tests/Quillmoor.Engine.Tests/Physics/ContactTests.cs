/*
 * Checks when colliders touch and what their components are told. Place puts a collider and a
 * counting Body into the scene, the tests step frames, and the counters show how often enter,
 * stay, exit and leaving the view were raised. The last test compares the full sequence of
 * contacts with one worked out by brute force, so it fixes the order as well as the set.
 */
namespace Quillmoor.Engine.Tests.Physics;

public class ContactTests : WorldTest
{
    sealed class Body : Component
    {
        public Vector2 Velocity;
        public int Enters, Stays, Exits, LeftView;

        /// <summary>
        /// Moves by game time, so GameTime.Scale lengthens the path covered in a frame.
        /// </summary>
        protected override void OnFrame() => Position += Velocity * GameTime.Delta;
        protected override void OnContactEnter(Collider other) => Enters++;
        protected override void OnContactStay(Collider other) => Stays++;
        protected override void OnContactExit(Collider other) => Exits++;
        protected override void OnLeftView() => LeftView++;
    }

    static Body Place(Collider collider, float x, float y = 0, string layer = "") =>
        World.Scene.Add(new SceneObject { LocalPosition = new(x, y), Layer = layer }.With(collider)).Add(new Body());

    [Theory]
    [InlineData(1, 60)]
    [InlineData(3, 60)]
    [InlineData(3, 40)]
    [InlineData(3, 4)]
    public void AShotHitsTheSmallestEnemyAtAnySpeedAndFrameRate(float timeScale, int framesPerSecond)
    {
        // The hardest case is scale 3 at 4 frames a second: one step is 0.75 game seconds or 5.25
        // units of flight, against an enemy 0.15 wide.
        GameTime.Scale = timeScale;
        // Shifting the enemy by a little each time lets the hit fall at different points within a
        // frame.
        for (float x = 0; x < 0.4f; x += 0.013f)
        {
            Body enemy = Place(new BoxCollider(0.15f, 0.15f), x), shot = Place(new CircleCollider(0.02f), -3);
            shot.Velocity = new(7, 0);
            // 1.25 seconds carry the shot at least 8.75 units, from -3 past the enemy and out of
            // view.
            for (int i = 0; i < framesPerSecond * 1.25; i++)
                World.Step(1.0 / framesPerSecond);

            Assert.Equal((1, 1, 1, 1, 1), (enemy.Enters, enemy.Exits, shot.Enters, shot.Exits, shot.LeftView));
            // Without this the next shot would also meet the enemies of earlier rounds.
            World.Scene.DestroyChildren();
        }
    }

    [Fact]
    public void SwitchingAColliderOnInsideAnotherEntersAndStaysEveryFixedStep()
    {
        var collider = new CircleCollider(0.1f) { Enabled = false };
        Body area = Place(new BoxCollider(2, 2), 0), inside = Place(collider, 0.5f);
        Seconds(1);
        Assert.Equal(0, area.Enters);

        collider.Enabled = true;
        Seconds(1);
        Assert.Equal(1, area.Enters);
        // One second holds about 50 fixed steps; the range allows one more or less at the ends.
        Assert.InRange(inside.Stays, 49, 51);

        // A pooled item that is returned and taken again within one frame.
        inside.Object.Hide();
        inside.Object.Show();
        Frames();
        // Although hidden and shown between two frames, the item counts as having left and entered
        // again.
        Assert.Equal((2, 1), (area.Enters, area.Exits));

        // The destroyed body cannot be asked any more, but the other side still has to hear the
        // exit.
        inside.DestroyNow();
        Frames();
        Assert.Equal(2, area.Exits);
    }

    /// <summary>
    /// The targets at (1, 1) are about 1.41 away. The bar reaches 1 from its middle, or 2 when
    /// doubled, so it gets there only if it is both doubled and turned towards them by 45 degrees.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(0, 2, false)]
    [InlineData(45, 1, false)]
    [InlineData(45, 2, true)]
    [InlineData(-45, 2, false)]
    public void CollidersFollowTheirParentsScaleAndRotation(float degrees, float scale, bool touches)
    {
        Body[] targets = [Place(new CircleCollider(0.1f), 1, 1, "target"), Place(new BoxCollider(0.2f, 0.2f), 1, 1, "target")];
        // Both targets share one spot; ignoring their layer keeps their own contact out of the
        // count.
        Contacts.IgnoreLayers("target", "target");
        SceneObject parent = Spawn(new SceneObject().With(new BoxCollider(2, 0.1f)));
        (parent.LocalRotation, parent.LocalScale) = (degrees, new(scale));
        Frames();
        Assert.All(targets, target => Assert.Equal(touches ? 1 : 0, target.Enters));
    }

    [Fact]
    public void AColliderCanGrowIntoAContact()
    {
        var blast = new CircleCollider(0.1f);
        Place(blast, 0);
        Body enemy = Place(new BoxCollider(0.2f, 0.2f), 1);
        Frames();
        Assert.Equal(0, enemy.Enters);

        // Nothing moves: the radius alone passes the enemy's near edge at 0.9.
        blast.Radius = 0.95f;
        Frames();
        Assert.Equal(1, enemy.Enters);
    }

    sealed class Listener(List<(int, int)> heard, int id) : Component
    {
        public int Id => id;

        /// <summary>
        /// Notes who heard and whom it met, so both sides of a contact leave an entry.
        /// </summary>
        protected override void OnContactEnter(Collider other) => heard.Add((id, other.Get<Listener>()!.Id));
    }

    /// <summary>However the pairs are found, they are told in the order of the layers and then of the bodies, as every pair was.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACrowdHearsItsContactsInTheOrderOfItsBodies(bool twoLayers)
    {
        // The seed is fixed, so the crowd is the same on each run.
        var dice = new Random(7);
        List<(int, int)> heard = [];
        List<(Vector2 At, float Radius, string Layer)> bodies = [];
        if (twoLayers)
        {
            // With both layers ignoring themselves, only pairs of an "a" and a "b" remain.
            Contacts.IgnoreLayers("a", "a");
            Contacts.IgnoreLayers("b", "b");
        }
        for (var id = 0; id < 120; id++)
        {
            var (at, radius) = (new Vector2(dice.NextSingle() * 12, dice.NextSingle() * 3), 0.1f + dice.NextSingle() * 0.5f);
            var layer = twoLayers && id % 3 == 0 ? "b" : "a";
            bodies.Add((at, radius, layer));
            World.Scene.Add(new SceneObject { LocalPosition = at, Layer = layer }.With(new CircleCollider(radius))).Add(new Listener(heard, id));
        }
        Frames();

        // Every pair in turn: a layer meets those enrolled before it and itself, each body of it the bodies there before it.
        List<(int, int)> expected = [];
        // Distinct keeps the order of first appearance. With two layers that is "b" before "a",
        // since body 0 is a "b".
        string[] layers = [.. bodies.Select(body => body.Layer).Distinct()];
        for (var i = 0; i < layers.Length; i++)
        {
            for (var j = 0; j <= i; j++)
            {
                if (twoLayers && i == j)
                    continue;
                var firsts = Enumerable.Range(0, bodies.Count).Where(id => bodies[id].Layer == layers[i]).ToList();
                var seconds = Enumerable.Range(0, bodies.Count).Where(id => bodies[id].Layer == layers[j]).ToList();
                for (var m = 0; m < firsts.Count; m++)
                {
                    // Within one layer only earlier bodies are taken, so a pair is met once and no
                    // body meets itself.
                    foreach (var other in i == j ? seconds[..m] : seconds)
                    {
                        var (a, b) = (bodies[firsts[m]], bodies[other]);
                        if (Vector2.Distance(a.At, b.At) < a.Radius + b.Radius)
                            expected.AddRange([(firsts[m], other), (other, firsts[m])]);
                    }
                }
            }
        }
        // Guards against a crowd so thin that the comparison would prove little.
        Assert.True(expected.Count > 100, $"only {expected.Count} contacts");
        Assert.Equal(expected, heard);
    }
}
