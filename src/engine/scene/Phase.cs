namespace Breakwater.Engine;

/// <summary>The moments of a frame, in order, at which the engine's systems do their work. See <see cref="World.On"/>.</summary>
public enum Phase
{
    /// <summary>Keyboard and mouse hold this frame's state.</summary>
    Input,

    /// <summary>Once a frame, whether or not a physics step is due.</summary>
    BeforeSteps,

    /// <summary>In each physics step, before the components' hooks.</summary>
    StepBegin,

    /// <summary>In each physics step, after the components' hooks.</summary>
    StepSimulate,

    /// <summary>In each physics step, after the simulation.</summary>
    StepAnimate,

    /// <summary>The end of each physics step.</summary>
    StepContacts,

    /// <summary>Once a frame, before the frame hooks; <see cref="Clock.StepFraction"/> is current.</summary>
    AfterSteps,

    /// <summary>After frame hooks, routines and delayed calls.</summary>
    Animate,

    /// <summary>After the late hooks: everything stands where it will be drawn.</summary>
    BeforeDraw,

    /// <summary>After drawing, end-of-frame routines and destruction.</summary>
    FrameEnd,
}
