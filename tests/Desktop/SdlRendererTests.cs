/*
 * Draws one small list over and over with SdlRenderer on an in-memory surface, and checks that
 * once it is warmed up a frame allocates nothing.
 */
using System.Numerics;
using Kelmo.Desktop;
using Kelmo.Platform;
using Kelmo.Tests.Support;
using SDL;
using static SDL.SDL3;

namespace Kelmo.Tests.Desktop;

public unsafe class SdlRendererTests
{
    [Fact]
    public void Drawing_a_frame_on_the_renderer_allocates_nothing()
    {
        // A software renderer on a plain surface needs no display.
        var surface = SDL_CreateSurface(64, 64, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        Assert.True(surface is not null, SDL_GetError());
        var sdl = SDL_CreateSoftwareRenderer(surface);
        Assert.True(sdl is not null, SDL_GetError());
        try
        {
            var white = new WhitePage();
            // The delegate is made once here; passing white.Resolve inside the measured loop would
            // create a new one on each call and be counted.
            QuadResolver resolve = white.Resolve;
            var list = new DrawList { Width = 64, Height = 64 };
            list.Clips.Add(new Rect(0, 0, 32, 64));
            // Two equal quads, one unclipped (-1) and one using Clips[0]. The change of clip
            // splits them, which gives the two batches expected below.
            for (var clip = -1; clip <= 0; clip++)
                list.Quads.Add(new Quad
                {
                    Image = ImageRef.White,
                    P0 = new(4, 4),
                    P1 = new(60, 4),
                    P2 = new(60, 60),
                    P3 = new(4, 60),
                    Uv0 = new(0, 0),
                    Uv1 = new(1, 0),
                    Uv2 = new(1, 1),
                    Uv3 = new(0, 1),
                    Color = Vector4.One,
                    Clip = clip,
                });
            // Declared inside the try, so it is disposed before the finally block destroys the SDL
            // renderer it draws with.
            using var renderer = new SdlRenderer(sdl);
            // Warmed up as the game is, so that first-use work is not counted.
            for (var i = 0; i < 120; i++) renderer.Draw(list, resolve, white.Pages);
            Assert.Equal(2, renderer.LastBatchCount);
            Assert.Equal(0, Allocations.Least(() =>
            {
                for (var i = 0; i < 10; i++) renderer.Draw(list, resolve, white.Pages);
            }));
        }
        finally
        {
            // The SDL renderer draws into the surface, so it has to go first.
            SDL_DestroyRenderer(sdl);
            SDL_DestroySurface(surface);
        }
    }
}
