using CozyHouse.Engine.Graphics;
using CozyHouse.Game.Art;

namespace CozyHouse.Game.Tests.Art;

public class RoundSwatchTests
{
    [Fact]
    public void A_swatch_is_the_unstretched_middle_of_the_picture_cut_round()
    {
        // A wide picture: red left third, green middle, blue right third.
        var wide = new Sprite("stripes", 6, 2, (w, h) =>
        {
            var px = new byte[w * h * 4];
            for (var y = 0; y < h; y++)
                for (var x = 0; x < w; x++)
                {
                    var i = (y * w + x) * 4;
                    px[i + (x * 3 / w)] = 255;
                    px[i + 3] = 255;
                }
            return px;
        });
        var swatch = PaintedSprites.RoundSwatch(wide, 1);
        var pixels = swatch.Painter(30, 30);

        byte Channel(int x, int y, int c) => pixels[(y * 30 + x) * 4 + c];
        Assert.Equal(255, Channel(15, 15, 1));          // the middle is the green third, not squeezed stripes
        Assert.Equal(255, Channel(2, 15, 1));
        Assert.Equal(0, Channel(0, 0, 3));              // corners are cut away
        Assert.Equal(255, Channel(15, 15, 3));
        Assert.NotEqual(wide.Key, swatch.Key);
    }
}
