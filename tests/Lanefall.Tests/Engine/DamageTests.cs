/*
 * Checks that the renderer's ways of saving work, which are redrawing only what changed, copying
 * from rasters, skipping what is see-through or hidden and blending in the pixels itself, leave
 * the picture as it should be, and that some of them do save time. The tests put nodes on a
 * canvas, step the game and draw into bitmaps, then compare bytes, inked bounds or times. A change
 * needs a Step before the next drawing, and DrawChanges needs a bitmap that already holds the
 * picture before. Inked finds where a node shows by comparing with a bare picture that was drawn
 * while the node was inactive.
 */
using Lanefall.Tests.Desktop;
using SkiaSharp;
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Tests.Engine;

/// <summary>Some of these compare what drawings cost, so that no other test may run meanwhile.</summary>
[Collection(nameof(AloneOnTheMachine))]
public class DamageTests
{
    /// <summary>
    /// Bitmaps are measured in these pixels, nodes in the units of Display. Width / Display.Width
    /// leads from one to the other.
    /// </summary>
    private const int Width = Driver.ShotWidth, Height = Driver.ShotHeight;

    /// <summary>
    /// One bitmap is only ever patched after its first drawing, the other is drawn whole after each
    /// change, and the two must match byte for byte. The share beside each change limits how much
    /// of the picture the patch may cover, since redrawing everything would give the right bytes
    /// too.
    /// </summary>
    [Fact]
    public void OnlyWhatChangedIsDrawnAgainAndThePictureIsTheWholeOne() => Journey.Run(game =>
    {
        Node icon = Icon("icon_home", 96).TopLeft(120, 300);
        Node card = Card("Card").Size(600, 300).TopLeft(100, 900).With(
            Text("Name").Size(400, 60).SetText("Ode to Joy"), Panel("Badge", Palette.Pink).Size(160, 80).TopLeft(20, 20));
        // The card ends at 700 across and the chip begins at 560, so they overlap. Without that,
        // bringing the card to the front would change no pixel.
        Node chip = Panel("Chip", Palette.Gold).Size(200, 120).TopLeft(560, 950);
        Stage.Keep(Canvas.Create("Screen", 0).With(Backdrop(), icon, card, chip));
        (string What, Action Change, double MostShare)[] changes =
        [
            ("a small move", () => icon.AnchoredPosition += new Vector2(7, -3), 0.02),
            ("a text", () => card["Name"].Get<Label>().Text = "Für Elise", 0.05),
            ("one thing brought in front of another", () => card.MoveToFront(), 0.08),
            ("a fade", () => card["Badge"].Alpha = 0.4f, 0.02),
            ("a part hidden", () => chip.Active = false, 0.03),
            ("a clip", () => card.Clips = true, 0.1),
            ("nothing", () => { }, 0),
        ];

        using SKBitmap kept = new(Width, Height), whole = new(Width, Height);
        using SKCanvas onKept = new(kept), onWhole = new(whole);
        // The kept bitmap gets one whole picture first, as DrawChanges only patches what is there.
        game.Step();
        Renderer.Draw(onKept, Width, Height);
        // The changes add up: each one starts from the stage as the one before left it, so their
        // order matters to what is seen.
        foreach ((string what, Action change, double mostShare) in changes)
        {
            change();
            game.Step();
            ReadOnlySpan<SKRectI> drawn = Renderer.DrawChanges(onKept, Width, Height);
            // Areas are summed rectangle by rectangle, so pixels that two of them share count
            // twice against the limit.
            long area = 0;
            foreach (SKRectI rectangle in drawn)
                area += (long)rectangle.Width * rectangle.Height;
            Assert.True(area <= mostShare * Width * Height, $"{what} drew {area} pixels");
            // A share of 0 lets nothing be drawn, by the check above. Any other share demands some
            // drawing, so that a missed change is told apart from a cheap one.
            Assert.True(mostShare == 0 || area > 0, $"{what} drew nothing");

            Renderer.Draw(onWhole, Width, Height);
            Assert.True(kept.Bytes.AsSpan().SequenceEqual(whole.Bytes), $"after {what}, the picture is not the whole one");
        }
    });

    /// <summary>
    /// Takes a scaled picture, two sliced ones and a gradient box through several sizes. For each
    /// size, the first frame is set against the third, by when copies may have taken over: the
    /// bounds may shrink by a step but must not wander to one side. In every frame the patched
    /// picture must equal the whole one.
    /// </summary>
    [Fact]
    public void WhatIsCostlyToDrawIsCopiedFromARasterOfItsOwnWhereItWouldBeDrawn() => Journey.Run(game =>
    {
        Node ring = Picture("Ring", "hit_ring").Size(300).TopLeft(80, 300).Tinted(Palette.Gold);
        Node tile = Picture("Tile", "city_long").Size(270, 700).TopLeft(500, 400)
            .Set<Image>(image => (image.Fit, image.Border) = (ImageFit.Sliced, new Insets(0, 90)));
        Node hold = Picture("Hold", "tile_hold").Size(252, 400).TopLeft(200, 1200)
            .Set<Image>(image => (image.Fit, image.Border) = (ImageFit.Sliced, new Insets(0, 190, 0, 30)));
        Node glow = new Node("Glow").Size(360, 240).TopLeft(640, 1250).Having(
            new Box { Radius = 60, Gradient = new Gradient(Color.Hex(0xFFD86B), Color.Hex(0xFF4CC8).WithAlpha(0.6f)) });
        Node[] shown = [ring, tile, hold, glow];
        Stage.Keep(Canvas.Create("Screen", 0).With(Backdrop(), ring, tile, hold, glow));
        using SKBitmap kept = new(Width, Height), whole = new(Width, Height), filtered = new(Width, Height);
        using SKBitmap bare = new(Width, Height);
        using SKCanvas onKept = new(kept), onWhole = new(whole), onBare = new(bare);
        // The picture without the four nodes is drawn first, since Inked needs it to tell their
        // pixels from the backdrop's.
        Array.ForEach(shown, node => node.Active = false);
        game.Step();
        Renderer.Draw(onBare, Width, Height);
        Array.ForEach(shown, node => node.Active = true);
        game.Step();
        Renderer.Draw(onKept, Width, Height);
        // Each scale gives all four nodes a new size, so that no raster of the size before fits.
        // At 0.55 the tile is 665 high, the hold 575 and the glow 310 wide.
        foreach (float scale in (float[])[0.55f, 0.83f, 1.13f, 1.25f])
        {
            ring.Scale = new Vector2(scale);
            tile.Height = 500 + 300 * scale;
            hold.Height = 300 + 500 * scale;
            glow.Width = 200 + 200 * scale;
            // The size stays the same for three frames. The first is put aside as the filtered
            // picture, and the whole bitmap holds the third when the loop ends.
            for (int frame = 0; frame < 3; frame++)
            {
                game.Step();
                Renderer.DrawChanges(onKept, Width, Height);
                Renderer.Draw(onWhole, Width, Height);
                Assert.True(kept.Bytes.AsSpan().SequenceEqual(whole.Bytes), $"at {scale}, the picture is not the whole one");
                if (frame == 0)
                    whole.CopyTo(filtered);
            }

            // The copies are at most a step smaller than what is drawn first, and in the middle of where that is.
            foreach (Node node in shown)
            {
                SKRectI before = Inked(filtered, bare, node), after = Inked(whole, bare, node);
                // The allowance grows with the width: 1 pixel for something 90 wide, 2 for 150.
                // It's applied to each of the four edges, so a copy set to one side fails even if
                // its size is right.
                int most = Math.Max(1, (int)(before.Width * 0.011f) + 1);
                Assert.True(
                    Math.Abs(before.Left - after.Left) <= most && Math.Abs(before.Right - after.Right) <= most
                    && Math.Abs(before.Top - after.Top) <= most && Math.Abs(before.Bottom - after.Bottom) <= most,
                    $"{node.Name} at {scale} was drawn over {before} and then over {after}");
            }
        }
    });

    /// <summary>
    /// Draws the same 48 sparkles twice, turned by a hair and upright. The upright ones must match
    /// each other bit for bit, and the turned ones must not. That second check proves that the
    /// places do differ by fractions of a pixel, without which the first would show nothing.
    /// </summary>
    [Fact]
    public void AnUprightParticleIsCopiedFromARasterOfItsSizeWhereItWouldBeFiltered() => Journey.Run(game =>
    {
        // One still sparkle at each place, each a fraction of a pixel off the pixels in its own way: upright, or turned by a
        // hair, which has it filtered.
        Particles[] sparkles = [.. Enumerable.Range(0, 48).Select(_ => new Particles(1)
        {
            Sprite = Sprites.Get("sparkle"), Burst = 1, Lifetime = 1000, Size = 44, Speed = 0, Direction = 0,
        })];
        // Eight columns and six rows. The steps of 123.3 and 251.7 units are uneven on purpose of
        // the test: they put the sparkles at differing fractions of a pixel.
        Node[] places = [.. sparkles.Select((sparkle, i) => new Node($"Sparkle{i}").Size(1, 1)
            .TopLeft(60 + (i % 8 * 123.3f), 200 + (i / 8 * 251.7f)).Having(sparkle))];
        Stage.Keep(Canvas.Create("Screen", 0).With(places));
        using SKBitmap upright = new(Width, Height), turned = new(Width, Height), bare = new(Width, Height);
        using SKCanvas onUpright = new(upright), onTurned = new(turned), onBare = new(bare);
        // The bare picture has to be taken before the sparkles are shown, for Inked and LooksAlike
        // to compare with.
        Array.ForEach(places, place => place.Active = false);
        game.Step();
        Renderer.Draw(onBare, Width, Height);
        Array.ForEach(places, place => place.Active = true);
        void Drawn(float spin, SKCanvas target)
        {
            // A new spin is followed by Clear and Play, so that the particle from the round before
            // is gone and a fresh one starts under the new setting. With no speed and a long
            // lifetime it then stays in its place.
            foreach (Particles sparkle in sparkles)
            {
                sparkle.Spin = spin;
                sparkle.Clear();
                sparkle.Play();
            }

            // A raster is made for a way of drawing asked for in a frame before.
            for (int frame = 0; frame < 3; frame++)
            {
                game.Step();
                Renderer.Draw(target, Width, Height);
            }
        }

        Drawn(0.001f, onTurned);
        Drawn(0, onUpright);

        // Copied on whole pixels, every upright sparkle looks alike to the bit, wherever it stands; filtered, they do not.
        Assert.True(places.All(place => LooksAlike(upright, bare, places[0], place)), "upright sparkles differ");
        Assert.False(places.All(place => LooksAlike(turned, bare, places[0], place)), "turned sparkles are all alike");

        // Copied, each is at most a step smaller and in the middle of where it is filtered.
        foreach (Node place in places)
        {
            // The node is only 1 by 1 unit while its sparkle is 44 in size, so the search goes 30
            // pixels further out. It must not go so far as to take in a neighbour, about 123 units
            // away.
            SKRectI before = Inked(turned, bare, place, beyond: 30), after = Inked(upright, bare, place, beyond: 30);
            Assert.True(Math.Abs(before.Left - after.Left) <= 1 && Math.Abs(before.Right - after.Right) <= 1
                && Math.Abs(before.Top - after.Top) <= 1 && Math.Abs(before.Bottom - after.Bottom) <= 1,
                $"{place.Name} was filtered over {before} and copied over {after}");
        }
    });

    /// <summary>
    /// Sets a block of words that stays still over a moving tile beside one that moves as a whole.
    /// The patched picture must equal the whole one in every frame, the blocks must end up looking
    /// as they did at first, and drawing must have become cheaper by a third.
    /// </summary>
    [Fact]
    public void WhatStaysAsItIsOrMovesWholeIsCopiedFromOneRasterAndThePictureIsTheWholeOne() => Journey.Run(game =>
    {
        // Many words cost a draw each; kept still over a moving tile, or moving as one, they cost one copy.
        static Node Panels(string name, float left, float top) => new Node(name).Size(960, 352).TopLeft(left, top).With(
            [.. Enumerable.Range(0, 48).Select(i =>
                Text($"Word{i}", 30).Size(160, 40).TopLeft(i % 6 * 160, i / 6 * 44).SetText($"Lanefall {i}"))]);
        // The tile begins partly behind the still words, so that its moves force the pixels under
        // them to be drawn again.
        Node under = Picture("Under", "tile_tap").Size(270, 540).TopLeft(40, 200);
        Node still = Panels("Still", 60, 120);
        Node moving = Panels("Moving", 60, 1200);
        moving.DrawnAsOne = true;
        Stage.Keep(Canvas.Create("Screen", 0).With(Backdrop(), under, still, moving));

        using SKBitmap kept = new(Width, Height), whole = new(Width, Height), first = new(Width, Height);
        using SKBitmap bare = new(Width, Height);
        using SKCanvas onKept = new(kept), onWhole = new(whole), onFirst = new(first), onBare = new(bare);
        (still.Active, moving.Active) = (false, false);
        // Only the two blocks are missing from the bare picture. The tile is in it, so it doesn't
        // count as ink of the words over it.
        game.Step();
        Renderer.Draw(onBare, Width, Height);
        (still.Active, moving.Active) = (true, true);
        game.Step();
        // This is the look to compare with at the end, taken before the blocks have been on the
        // stage long enough to be copied.
        Renderer.Draw(onFirst, Width, Height);
        Renderer.Draw(onKept, Width, Height);
        // The time for drawing part by part has to be taken here, before the 60 frames below in
        // which copies can take over.
        double firstMs = DrawMs(onWhole);
        // Thirty frames out and thirty back: the tile goes 270 units and the moving block 99, and
        // both end where they began, so that the last picture can be set against the first. Steps
        // of 3.3 units take the block through fractions of a pixel on the way.
        for (int frame = 1; frame <= 60; frame++)
        {
            under.AnchoredPosition += new Vector2(0, frame <= 30 ? -9 : 9);
            moving.AnchoredPosition += new Vector2(frame <= 30 ? 3.3f : -3.3f, 0);
            game.Step();
            Renderer.DrawChanges(onKept, Width, Height);
            Renderer.Draw(onWhole, Width, Height);
            Assert.True(kept.Bytes.AsSpan().SequenceEqual(whole.Bytes), $"at frame {frame}, the picture is not the whole one");
        }

        // Back where they were, both look as they did when drawn part by part: a moved raster lands on whole pixels.
        foreach (Node node in (Node[])[still, moving])
        {
            SKRectI before = Inked(first, bare, node), after = Inked(whole, bare, node);
            Assert.True(Math.Abs(before.Left - after.Left) <= 1 && Math.Abs(before.Top - after.Top) <= 1
                && Math.Abs(before.Right - after.Right) <= 1 && Math.Abs(before.Bottom - after.Bottom) <= 1,
                $"{node.Name} was drawn over {before} and then over {after}");
        }

        // What stayed where it was is copied as it was drawn.
        SKRectI words = Inked(first, bare, still);
        // Counts the pixels whose most changed channel differs by more than 48. Small differences
        // at the edges of letters pass, and fewer than one pixel in a hundred may be beyond that.
        int unlike = 0;
        for (int y = words.Top; y < words.Bottom; y++)
        {
            for (int x = words.Left; x < words.Right; x++)
            {
                (SKColor a, SKColor b) = (first.GetPixel(x, y), whole.GetPixel(x, y));
                unlike += Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))) > 48
                    ? 1 : 0;
            }
        }

        Assert.True(unlike < words.Width * words.Height / 100, $"{unlike} pixels of the still words changed");

        // Timed on the same canvas and with the same least of nine as before, so that the two
        // times can be compared.
        double copiesMs = DrawMs(onWhole);
        Assert.True(copiesMs < firstMs * 2 / 3, $"a picture of copies took {copiesMs} ms, one of parts {firstMs} ms");
    });

    /// <summary>
    /// Compares the renderer with a plain loop that copies the whole raster of each sky,
    /// see-through parts included. The bytes must be the same, and the renderer must need less than
    /// two thirds of the loop's time.
    /// </summary>
    [Fact]
    public void WhatIsSeeThroughInARasterIsNotBlendedAndThePictureIsAsIfItWere() => Journey.Run(game =>
    {
        // Skies of stars are mostly see-through; some reach beyond the screen, and one is faded.
        Sprite stars = Sprites.Get("sunset_stars");
        // The skies start from -76 to 38 units across and from -100 to 1660 down, so some are cut
        // by the edges. The offsets are even, so at half scale they fall on whole pixels and a
        // plain copy can match exactly.
        Node[] skies = [.. Enumerable.Range(0, 12).Select(i =>
            Picture($"Sky{i}", "sunset_stars").Size(1080, 740).TopLeft(i % 4 * 38 - 76, i * 160 - 100))];
        // An alpha of 0.6 is 153 of 255, the value that the faded paint below carries. The two
        // have to be changed together.
        skies[2].Alpha = 0.6f;
        Stage.Keep(Canvas.Create("Skies", 0).With(skies));
        game.Step();

        using SKBitmap drawn = new(Width, Height), copied = new(Width, Height);
        using SKCanvas onDrawn = new(drawn), onCopied = new(copied);
        using SKImage raster = stars.Rasterise(new SKSizeI(540, 370));
        using SKPaint faded = new() { Color = SKColors.White.WithAlpha(153) };
        float scale = (float)Width / Display.Width;
        void CopyWhole()
        {
            // There is no backdrop on this stage, so the reference starts from black and puts the
            // skies on in the order of the array, as the canvas holds them.
            onCopied.Clear(SKColors.Black);
            foreach (Node sky in skies)
            {
                Rect rect = Driver.ScreenRect(sky);
                // The stage counts upwards from the bottom and Skia downwards from the top, so the
                // upper edge is the display's height less the rectangle's Max.Y.
                onCopied.DrawImage(raster, rect.X * scale, (Display.Height - rect.Max.Y) * scale, SKSamplingOptions.Default,
                    sky.Alpha < 1 ? faded : null);
            }
        }

        // Taken in turns, so that the machine's pace changes both alike.
        (double drawnMs, double copiedMs) = (double.MaxValue, double.MaxValue);
        // The least time of 15 rounds counts, which leaves out rounds that something else on the
        // machine slowed down.
        for (int round = 0; round < 15; round++)
        {
            drawnMs = Math.Min(drawnMs, Timed(() => Renderer.Draw(onDrawn, Width, Height)));
            copiedMs = Math.Min(copiedMs, Timed(CopyWhole));
        }

        Assert.True(drawn.Bytes.AsSpan().SequenceEqual(copied.Bytes), "the skies do not look as copied whole");
        Assert.True(drawnMs < copiedMs * 2 / 3, $"the skies took {drawnMs} ms, and copied whole {copiedMs} ms");
    });

    /// <summary>
    /// Draws the same scene with opaque tiles and with tiles at 0.99. The two look nearly alike,
    /// but only the opaque ones allow the veils beneath to be skipped, so the difference in time
    /// shows whether they were.
    /// </summary>
    [Fact]
    public void WhatAnOpaqueCopyHidesIsNotBlendedAndThePictureIsAsIfItWere() => Journey.Run(game =>
    {
        // Veils down the lanes lie under tiles drawn as one, whose copies hide them in their middles; faded a little, they hide
        // nothing.
        Node[] veils = [.. Enumerable.Range(0, 12).Select(i => Picture($"Veil{i}", "hud_shade").Size(270, 1920)
            .TopLeft(i % 4 * 270, 0).Set<Image>(veil => veil.Fit = ImageFit.Stretch))];
        // Four lanes of three tiles, each 620 high at steps of 640, so the veils still show in the
        // gaps of 20 between them. Three veils lie over one another in each lane, which makes
        // blending them worth measuring.
        Node[] tiles = [.. Enumerable.Range(0, 12).Select(i => new Node($"Tile{i}") { DrawnAsOne = true }
            .Size(270, 620).TopLeft(i % 4 * 270, i / 4 * 640)
            .With(Picture("Body", "tile_tap").Size(270, 620), Panel("Bar", Color.White, radius: 0).Size(160, 12)))];
        Stage.Keep(Canvas.Create("Screen", 0).With([Backdrop(), .. veils, .. tiles]));

        using SKBitmap hiding = new(Width, Height), faded = new(Width, Height);
        using SKCanvas onHiding = new(hiding), onFaded = new(faded);
        double Drawn(float alpha, float veiled, SKCanvas target)
        {
            foreach (Node tile in tiles)
                tile.Alpha = alpha;
            foreach (Node veil in veils)
                veil.Alpha = veiled;
            // The step stays outside the timing, so that only the drawing is measured.
            game.Step();
            return Timed(() => Renderer.Draw(target, Width, Height));
        }

        // Taken in turns, so that the machine's pace changes both alike. The veils change, so that they never stay still long
        // enough to be copied as one.
        (double hidingMs, double fadedMs) = (double.MaxValue, double.MaxValue);
        for (int round = 0; round < 16; round++)
        {
            // Both drawings of a round get the same veils, so the pictures left by the last round
            // differ only in the alpha of the tiles.
            float veiled = round % 2 == 0 ? 0.8f : 0.9f;
            hidingMs = Math.Min(hidingMs, Drawn(1, veiled, onHiding));
            fadedMs = Math.Min(fadedMs, Drawn(0.99f, veiled, onFaded));
        }

        int unlike = 0;
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                (SKColor a, SKColor b) = (hiding.GetPixel(x, y), faded.GetPixel(x, y));
                // A fade to 0.99 can shift a channel by about 255 * 0.01, less than 3, so a
                // difference above 4 means that something was wrongly left out or drawn.
                unlike += Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))) > 4
                    ? 1 : 0;
            }
        }

        Assert.Equal(0, unlike);
        Assert.True(hidingMs < fadedMs * 0.9, $"the veils under tiles took {hidingMs} ms, and under faded ones {fadedMs} ms");

        // Drawn again only around a tile that moves, the picture is the whole one.
        using SKBitmap kept = new(Width, Height);
        using SKCanvas onKept = new(kept);
        // The kept bitmap starts from a whole picture of the stage as the last round left it. The
        // hiding bitmap has been compared by now and serves as the whole picture from here on.
        Renderer.Draw(onKept, Width, Height);
        for (int frame = 0; frame < 6; frame++)
        {
            tiles[5].AnchoredPosition += new Vector2(0, -14);
            game.Step();
            Renderer.DrawChanges(onKept, Width, Height);
            Renderer.Draw(onHiding, Width, Height);
            Assert.True(kept.Bytes.AsSpan().SequenceEqual(hiding.Bytes), $"at frame {frame}, the picture is not the whole one");
        }
    });

    /// <summary>
    /// Draws one stage in two ways. Given the bitmap behind the canvas, the renderer can blend in
    /// its pixels; without it, the blending is left to Skia. The two must agree to the byte, in a
    /// whole drawing as well as when patching.
    /// </summary>
    [Fact]
    public void WhatIsFadedIsBlendedInThePicturesPixelsAsSkiaBlendsIt() => Journey.Run(game =>
    {
        // Play's fading things: flashes down lanes, under tiles drawn as one that hide their middles, rings spreading from the
        // line, some beyond the screen, and the line's glow.
        Node[] flashes = [.. Enumerable.Range(0, 3).Select(i => Picture($"Flash{i}", "lane_flash").Size(270, 900)
            .TopLeft(i * 370, 700 + (i * 150)))];
        Node[] tiles = [.. Enumerable.Range(0, 2).Select(i => new Node($"Tile{i}") { DrawnAsOne = true }
            .Size(270, 540).TopLeft(i * 370, 900).With(Picture("Body", "tile_tap").Size(270, 540)))];
        // The rings grow from 360 to 448 units and begin between -120 and 880 across, so the outer
        // ones are cut at both sides of the screen.
        Node[] rings = [.. Enumerable.Range(0, 12).Select(i => Picture($"Ring{i}", "hit_ring").Size(360 + (i * 8))
            .TopLeft((i % 6 * 200) - 120, 700 + (i * 100)))];
        Node[] glows = [.. Enumerable.Range(0, 10).Select(i => Picture($"Glow{i}", "line_glow").Size(1080, 56)
            .TopLeft(0, 300 + (i * 150)))];
        Node[] faded = [.. flashes, .. rings, .. glows];
        // The 25 nodes get alphas spread from 0.05 up to about 0.91, so that rounding is tried at
        // many strengths and none is fully opaque.
        for (int i = 0; i < faded.Length; i++)
            faded[i].Alpha = 0.05f + (0.9f * i / faded.Length);
        Node backdrop = Backdrop();
        // The tiles come last and so lie over the flashes, whose middles they hide.
        Stage.Keep(Canvas.Create("Screen", 0).With([backdrop, .. faded, .. tiles]));
        game.Step();

        using SKBitmap inPixels = new(Width, Height), bySkia = new(Width, Height);
        using SKCanvas onPixels = new(inPixels), onSkia = new(bySkia);
        // The bitmap handed over must be the one that the canvas draws on, or the two ways of
        // blending would end up in different pictures.
        Renderer.Draw(onPixels, Width, Height, inPixels);
        Renderer.Draw(onSkia, Width, Height);
        Assert.True(inPixels.Bytes.AsSpan().SequenceEqual(bySkia.Bytes), "what is faded does not look as Skia blends it");

        // Drawn again only around what moves, the picture is the whole one.
        for (int frame = 0; frame < 6; frame++)
        {
            flashes[1].AnchoredPosition += new Vector2(0, -14);
            // This ring starts at 0.23, so it is down to 0.03 after four frames and used up in the
            // fifth: fading away is tried as well as growing fainter.
            rings[2].Alpha -= 0.05f;
            game.Step();
            Renderer.DrawChanges(onPixels, Width, Height, inPixels);
            Renderer.Draw(onSkia, Width, Height);
            Assert.True(inPixels.Bytes.AsSpan().SequenceEqual(bySkia.Bytes), $"at frame {frame}, it is not the whole picture");
        }
    });

    /// <summary>
    /// Measures elapsed time, not processor time, so whatever else the machine does is in the
    /// result. Callers take the least of several runs for that reason.
    /// </summary>
    private static double Timed(Action act)
    {
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        act();
        return System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The least of some times that the stage took to draw, moving nothing.</summary>
    private static double DrawMs(SKCanvas target) =>
        Enumerable.Range(0, 9).Min(_ => Timed(() => Renderer.Draw(target, Width, Height)));

    /// <summary>Whether two nodes are drawn with the same pixels, each where it differs from a picture without it.</summary>
    private static bool LooksAlike(SKBitmap picture, SKBitmap bare, Node one, Node other)
    {
        (SKRectI a, SKRectI b) = (Inked(picture, bare, one, beyond: 30), Inked(picture, bare, other, beyond: 30));
        // Boxes of different sizes can't match, and leaving here keeps the loops below from
        // reading past the smaller one.
        if (a.Size != b.Size)
            return false;
        // Pixels are compared at the same offset in both boxes, including those without ink, so
        // the ground behind the two nodes has to be alike for this to hold.
        for (int y = 0; y < a.Height; y++)
        {
            for (int x = 0; x < a.Width; x++)
            {
                if (picture.GetPixel(a.Left + x, a.Top + y) != picture.GetPixel(b.Left + x, b.Top + y))
                    return false;
            }
        }

        return true;
    }

    /// <summary>The pixels around a node where a picture differs from one without it.</summary>
    private static SKRectI Inked(SKBitmap picture, SKBitmap bare, Node node, int beyond = 0)
    {
        // The differences of the three channels are added up and must exceed this: 8 + 8 + 8
        // doesn't count as ink, 9 + 8 + 8 does. Faint rims thus don't widen the box.
        const int Faint = 24;
        // The search goes a little beyond the node's own rectangle, as ink may spill over it. The
        // margin is in pixels, not in units.
        int margin = 6 + beyond;
        Rect rect = Driver.ScreenRect(node);
        float scale = (float)Width / Display.Width;
        // Cutting to the picture keeps GetPixel within the bitmap for nodes that reach over its
        // edge. Top comes from Max.Y and bottom from Y, because the stage's heights run upwards.
        SKRectI around = SKRectI.Intersect(
            SKRectI.Create(Width, Height),
            new SKRectI((int)(rect.X * scale) - margin, (int)((Display.Height - rect.Max.Y) * scale) - margin,
                (int)(rect.Max.X * scale) + margin, (int)((Display.Height - rect.Y) * scale) + margin));
        (int left, int top, int right, int bottom) = (int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);
        for (int y = around.Top; y < around.Bottom; y++)
        {
            for (int x = around.Left; x < around.Right; x++)
            {
                (SKColor a, SKColor b) = (picture.GetPixel(x, y), bare.GetPixel(x, y));
                if (Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > Faint)
                    (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
            }
        }

        // Without any ink, left is still int.MaxValue, and the test fails here with the node's
        // name and not later on a senseless box.
        Assert.True(left <= right, $"{node.Name} is not seen");
        // Right and bottom are exclusive in Skia, hence the one added: ink from pixel 10 to 12
        // gives a Right of 13 and a width of 3.
        return new SKRectI(left, top, right + 1, bottom + 1);
    }

    /// <summary>
    /// Follows a turning picture and an endlessly swelling one as an opaque page is shown over them
    /// and taken away again. Covered, they must hold their pose and ask for no further frames; seen
    /// again, they must move on.
    /// </summary>
    [Fact]
    public void WhatAnOpaquePageCoversHoldsItsDecorationsStillUntilItIsSeen() => Journey.Run(game =>
    {
        Node rays = Picture("Rays", "icon_home").Size(300).Turning(4);
        Node swell = Picture("Swell", "icon_home").Size(200).Bottom(200);
        swell.ScaleTo(1.5f, 2).Loops(Tween.Forever, backAndForth: true);
        Stage.Keep(Canvas.Create("Below", 0).With(rays, swell));
        // The page's canvas has order 10 against 0, which puts it above, and its backdrop is what
        // covers the decorations.
        Node page = Stage.Keep(Canvas.Create("Page", 10).With(Backdrop()));
        page.Active = false;

        game.Wait(0.5);
        game.Draw();
        page.Active = true;
        game.Step();
        game.Draw();
        (float, Vector2) Pose() => (rays.Rotation, swell.Scale);
        game.Step();
        game.Draw();
        // The pose is read only after the page has been stepped and drawn twice, so that the cover
        // has taken hold and no last movement falls into the comparison.
        var held = Pose();
        for (int i = 0; i < 30; i++)
        {
            game.Step();
            game.Draw();
        }

        Assert.Equal(held, Pose());
        Assert.True(rays.IsCovered);
        // Even the tween that loops forever may not call for a next frame while covered, or an
        // idle page would keep the game drawing.
        Assert.Equal(double.PositiveInfinity, App.SecondsUntilDue);

        page.Active = false;
        // One frame is stepped and drawn without the page before time is given to the decorations,
        // so that they are found to be seen again.
        game.Step();
        game.Draw();
        game.Wait(0.2);
        Assert.False(rays.IsCovered);
        Assert.NotEqual(held.Item1, rays.Rotation);
        Assert.NotEqual(held.Item2, swell.Scale);
    });
}
