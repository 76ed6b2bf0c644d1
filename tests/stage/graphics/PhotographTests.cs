/*
 * Checks that a picture's subject is built one part at a time across frames and developed only
 * when whole. HurriedDarkroom sets the pace: a test sets HasTime before asking for the region, and
 * the subject's iterator clears it with each part, so a frame gets no further than one part. The
 * region stays blank until the iterator has run out; rasterising its texture then reaches Develop,
 * which notes how many parts it was given. Photograph.Darkroom is static, so each test puts it
 * back to null in a finally block.
 */
using System.Runtime.CompilerServices;

namespace Triptych.Tests;

public class PhotographTests : WorldTest
{
    [Fact]
    public void ASlowSubjectIsBuiltOverSeveralFramesAndTakenOnceWhole()
    {
        var darkroom = new HurriedDarkroom();
        var photograph = Photograph.View(600, 400, Subject, () => new SceneObject("Camera", new Camera()));
        Photograph.Darkroom = darkroom;
        try
        {
            // Three parts take three frames; the fourth finds the iterator at its end and gives
            // the first region that isn't blank.
            for (var frame = 0; frame < 3; frame++)
                Assert.Equal(TextureRegion.Blank, NextFrame());
            Assert.Empty(darkroom.SubjectSizes);
            Assert.NotEqual(TextureRegion.Blank, NextFrame());
            NextFrame().Texture!.Rasterise();
            Assert.Equal([3], darkroom.SubjectSizes);
        }
        finally
        {
            Photograph.Darkroom = null;
        }

        TextureRegion NextFrame()
        {
            darkroom.HasTime = true;
            return photograph.Region;
        }

        IEnumerable<SceneObject> Subject()
        {
            for (var i = 0; i < 3; i++)
            {
                darkroom.HasTime = false;
                yield return new SceneObject("Part", new SpriteRenderer());
            }
        }
    }

    [Fact]
    public void ASubjectBuiltInPartIsLetGoWhenScenesChangeAndBuiltAfreshForThePicture()
    {
        var darkroom = new HurriedDarkroom();
        List<WeakReference<SceneObject>> built = [];
        var photograph = Photograph.View(600, 400, () => Subject(darkroom, built), () => new SceneObject("Camera", new Camera()));
        Photograph.Darkroom = darkroom;
        try
        {
            BuildTwoFrames(darkroom, photograph);
            Assert.Equal(2, built.Count);
            Sitting.LetGo();
            // The second pass collects what finalizers run after the first have released.
            for (var pass = 0; pass < 2; pass++)
            {
                GC.Collect();
                GC.WaitForPendingFinalizers();
            }
            Assert.DoesNotContain(built, part => part.TryGetTarget(out _));

            var region = TextureRegion.Blank;
            // Five frames are room enough, since three parts and the closing frame need four.
            for (var frame = 0; frame < 5 && region == TextureRegion.Blank; frame++)
            {
                darkroom.HasTime = true;
                region = photograph.Region;
            }
            region.Texture!.Rasterise();
            Assert.Equal([3], darkroom.SubjectSizes);
            // Two parts from before the letting go and three fresh ones: the build starts over
            // instead of resuming at the third.
            Assert.Equal(5, built.Count);
        }
        finally
        {
            Photograph.Darkroom = null;
        }
    }

    // Nothing that was built may stay on this stack.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void BuildTwoFrames(HurriedDarkroom darkroom, Sprite photograph)
    {
        for (var frame = 0; frame < 2; frame++)
        {
            darkroom.HasTime = true;
            Assert.Equal(TextureRegion.Blank, photograph.Region);
        }
    }

    static IEnumerable<SceneObject> Subject(HurriedDarkroom darkroom, List<WeakReference<SceneObject>> built)
    {
        for (var i = 0; i < 3; i++)
        {
            darkroom.HasTime = false;
            yield return Made(built);
        }
    }

    /// <summary>
    /// Weak references let the test count the parts made without keeping them alive.
    /// </summary>
    static SceneObject Made(List<WeakReference<SceneObject>> built)
    {
        var part = new SceneObject("Part", new SpriteRenderer());
        built.Add(new WeakReference<SceneObject>(part));
        return part;
    }

    sealed class HurriedDarkroom : IDarkroom
    {
        public bool HasTime { get; set; }
        public List<int> SubjectSizes { get; } = [];

        public Pixels Develop(CameraView view)
        {
            SubjectSizes.Add(view.Loose!.Count);
            return new Pixels(view.PixelWidth, view.PixelHeight);
        }
    }
}
