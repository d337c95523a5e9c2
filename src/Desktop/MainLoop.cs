/*
 * Drives the phone until it has exited: each turn passes on window events, steps the frames that
 * are due, feeds the speaker, paints if needed and sleeps until the next frame.
 */
using System.Diagnostics;
using Quovanel.Phone;
using static SDL.SDL3;

namespace Quovanel.Desktop;

sealed class MainLoop(VirtualPhone phone, GameWindow window, Speaker speaker, StopSignals signals)
{
    public void Run()
    {
        var events = new WindowEvents(phone, window);
        var clock = Stopwatch.StartNew();
        var pacer = new FramePacer();
        events.Fit();
        while (!phone.HasExited)
        {
            events.Pump();
            if (signals.HasCome)
                phone.Close();

            // After a slow turn several frames may be due: with three, the phone steps three times
            // but is painted once.
            for (int due = pacer.TakeFramesDue(clock.Elapsed); due > 0; due--)
                phone.Step();
            if (!phone.IsMinimised)
                speaker.Feed();
            if (phone.NeedsPaint)
                window.Paint(phone);
            SDL_DelayNS((ulong)pacer.TimeToNextFrame(clock.Elapsed).TotalNanoseconds);
        }
    }
}
