namespace Quillmoor.Engine.Tests.Scenes;

public class PostTests : WorldTest
{
    /// <summary>Once asked, posts from another thread on its next frame, as a reply that comes back while the step still runs.</summary>
    sealed class Asker : Component
    {
        public bool Asks;
        public int Frames, HandledAtFrame = -1;

        protected override void OnFrame()
        {
            Frames++;
            if (Asks)
            {
                Asks = false;
                Task.Run(() => World.Post(() => HandledAtFrame = Frames)).Wait();
            }
        }
    }

    [Fact]
    public void WorkPostedDuringAStepOfSeveralFramesRunsAtTheStartOfTheNextStep()
    {
        var asker = Spawn().Add(new Asker());
        Frames(2);
        (asker.Asks, GameTime.Scale) = (true, 3);
        var asked = asker.Frames;
        World.Step(FrameLength);
        Assert.Equal(2, World.LastFrames);
        Assert.Equal(-1, asker.HandledAtFrame);

        World.Step(FrameLength);
        Assert.Equal(asked + 2, asker.HandledAtFrame);
    }
}
