namespace Tarnwick.Game;

/// <summary>
/// The base of the bird game's levels. The level that is on drives the one bird: the arrow keys and the on-screen
/// buttons walk it and make it jump, and the props' events decide its death and its win.
/// </summary>
public abstract partial class BirdGameLevelBase : GameScript
{
    public const float BIRD_MOVE_SPEED = 3.0f;
    public const float BIRD_JUMP_FORCE = 220.0f;
    public const float BIRD_JUMPER_FORCE = 260.0f;
    public const float BIRD_NORMAL_GRAVITY_SCALE = 4.0f;
    public const string BirdName = "BirdGame_birda_baked";

    /// <summary>World units a second of upward speed lost at once, beyond what gravity takes, that tell of the bird's head meeting something.</summary>
    public const float HEAD_BUMP_SPEED = 2.5f;

    /// <summary>Seconds that a jump asked for in the air is kept, to be made as the bird lands.</summary>
    public const float JUMP_BUFFER_TIME = 0.1f;

    public enum BirdStateEnum { WaitingForStart, Idle, MovingLeft, MovingRight, BirdDead, Win }

    private bool mRightWasHeld;
    private bool mLeftWasHeld;
    private double mJumpAskedAt = double.NegativeInfinity;
    private float mRisingBefore;

    public bool mLeftIsPressed { get; private set; }
    public bool mRightIsPressed { get; private set; }
    public bool mUptIsPressed { get; private set; }
    public bool mLeftIsUp { get; private set; }
    public bool mRightIsUp { get; private set; }
    public BirdStateEnum mBirdState { get; private set; } = BirdStateEnum.WaitingForStart;
    public bool mBirdIsNowJumping { get; private set; }
    public bool mRidingOnElevator { get; private set; }

    /// <summary>The level is dark, and the bird plays its dark sequences.</summary>
    public bool mIsLightOff { get; protected set; }

    public bool mPendingPrepareLevel { get; protected set; }

    /// <summary>The level's place in the order of play, from 0.</summary>
    public int levelId { get; set; }

    protected ClipPlayer mBirdClip => World.Find(BirdName)!.Get<ClipPlayer>();
    protected GameObject mBirdGO { get; private set; } = null!;
    protected Body mBirdBody => mBirdGO.Get<Body>();

    /// <summary>The level has found its props.</summary>
    protected abstract bool HasFoundProps { get; }

    /// <summary>The object that holds the bird when it rides nothing: the level's own parent.</summary>
    private GameObject Board => GameObject.Parent!;

    /// <summary>Sets the attempt up while the curtain is shut; the bird takes no input until it starts.</summary>
    public virtual void PrepareLevel()
    {
        if (!HasFoundProps)
        {
            mPendingPrepareLevel = true;
            return;
        }

        ResetProps();
        Array.ForEach(Wires, wire => LightWire(wire, false));
        mBirdGO.LocalPosition = StartPosition;
        SetBirdJumping(false);
        mRidingOnElevator = false;
        mBirdBody.Velocity = Vector2.Zero;
        mJumpAskedAt = double.NegativeInfinity;
        mRisingBefore = 0;
    }

    public virtual void StartLevel()
    {
        StartListeners();
        SetBirdState(BirdStateEnum.Idle);
        mBirdBody.GravityScale = BIRD_NORMAL_GRAVITY_SCALE;
        mBirdBody.Velocity = Vector2.Zero;
        mBirdClip.Loop(Dark("idle", "idle_black"));
    }

    /// <summary>The countdown ran out: the bird is struck where it is, and may still fall.</summary>
    public void GameTimeFinished()
    {
        SetBirdState(BirdStateEnum.BirdDead);
        PrepareToGameFinish();
        mBirdClip.Play("electricity");
    }

    /// <summary>Ends the attempt: the level hears nothing more, and the bird steps off any platform.</summary>
    public void PrepareToGameFinish()
    {
        RemoveListeners();
        if (mRidingOnElevator)
        {
            mBirdGO.SetParent(Board, keepScreenPosition: true);
        }
    }

    /// <summary>An attempt abandoned by the restart button: it ends as at a death, and the bird is still while the curtain restarts the level.</summary>
    public void AbandonAttempt()
    {
        PrepareToGameFinish();
        SetBirdState(BirdStateEnum.WaitingForStart);
        mBirdBody.Velocity = Vector2.Zero;
    }

    public virtual void OnUILeftButtonDown() => (mLeftIsPressed, mRightIsPressed) = (true, false);

    public virtual void OnUILeftButtonUp() => (mLeftIsPressed, mLeftIsUp) = (false, true);

    public virtual void OnUIRightButtonDown() => (mRightIsPressed, mLeftIsPressed) = (true, false);

    public virtual void OnUIRightButtonUp() => (mRightIsPressed, mRightIsUp) = (false, true);

    public virtual void OnUIUpButtonDown() => mUptIsPressed = true;

    public virtual void OnUILeftButtonEnter() => OnUILeftButtonDown();

    public virtual void OnUILeftButtonExit() => OnUILeftButtonUp();

    public virtual void OnUIRightButtonEnter() => OnUIRightButtonDown();

    public virtual void OnUIRightButtonExit() => OnUIRightButtonUp();

    /// <summary>The wires that run from the level's switches to what they work, each lit while its switch works it.</summary>
    protected virtual string[] Wires => [];

    protected void LightWire(string name, bool lit) => (GameObject.Find(name) ?? throw new MissingContentException($"object '{name}'")).SetActive(lit);

    /// <summary>Where the bird stands as the attempt is set up.</summary>
    protected abstract Vector2 StartPosition { get; }

    /// <summary>Puts the level's props back as they were.</summary>
    protected abstract void ResetProps();

    /// <summary>Finds the level's props by name.</summary>
    protected abstract void FindProps();

    protected virtual void BirdButtonCollision(int buttonId)
    {
    }

    protected virtual void BirdSwitchCollision(int switchId)
    {
    }

    protected virtual void BirdOnOffButtonCollision()
    {
    }

    protected sealed override void Start()
    {
        mBirdGO = World.Find(BirdName) ?? throw new MissingContentException($"object '{BirdName}'");
        FindProps();
        FindPlatforms();
        if (mPendingPrepareLevel)
        {
            mPendingPrepareLevel = false;
            PrepareLevel();
        }
    }

    /// <summary>The sequence for the bird's present light: its dark variant while the level is dark.</summary>
    protected string Dark(string lit, string dark) => mIsLightOff ? dark : lit;

    /// <summary>The prop on the object of that name, or on the drawing within it.</summary>
    protected T Prop<T>(string name) where T : class =>
        (World.Find(name) ?? throw new MissingContentException($"object '{name}'")).GetAll<T>().FirstOrDefault() ?? throw new MissingContentException($"{typeof(T).Name} on '{name}'");

    protected override void Update()
    {
        var input = World.Input;
        bool rightHeld = input.IsHeld(Key.Right), leftHeld = input.IsHeld(Key.Left);
        bool rightWentUp = mRightWasHeld && !rightHeld, leftWentUp = mLeftWasHeld && !leftHeld;
        (mRightWasHeld, mLeftWasHeld) = (rightHeld, leftHeld);
        if (mBirdState is BirdStateEnum.WaitingForStart or BirdStateEnum.BirdDead or BirdStateEnum.Win)
        {
            return;
        }

        FollowFooting();
        NoticeHeadBump();
        if (input.Take(Key.Up) | mUptIsPressed)
        {
            Log.Info("Key down");
            mJumpAskedAt = Time.Now;
            mUptIsPressed = false;
        }

        // A jump asked for just before the bird lands is made as it lands, so that a press a few frames early is not lost.
        if (!mBirdIsNowJumping && Time.Now - mJumpAskedAt <= JUMP_BUFFER_TIME)
        {
            mJumpAskedAt = double.NegativeInfinity;
            SetBirdJumping(true);
            mBirdBody.AddForceForOneStep(new(0, BIRD_JUMP_FORCE));
            Audio.PlaySound(Sound_birdgame_jump);
        }

        if ((rightHeld || mRightIsPressed) && mBirdState != BirdStateEnum.MovingRight)
        {
            Face(BirdStateEnum.MovingRight, 1);
        }
        else if (rightWentUp || mRightIsUp)
        {
            mRightIsUp = false;
            StandStill();
        }

        if ((leftHeld || mLeftIsPressed) && mBirdState != BirdStateEnum.MovingLeft)
        {
            Face(BirdStateEnum.MovingLeft, -1);
        }
        else if (leftWentUp || mLeftIsUp)
        {
            mLeftIsUp = false;
            StandStill();
        }

        float step = mBirdState switch { BirdStateEnum.MovingLeft => -1, BirdStateEnum.MovingRight => 1, _ => 0 } * BIRD_MOVE_SPEED * Time.Delta;
        mBirdGO.LocalPosition += new Vector2(step, 0);
    }

    /// <summary>A rising bird that stops short, all at once, has bumped its head: it says so with a bonk of its own.</summary>
    private void NoticeHeadBump()
    {
        // Gravity takes its share over the frame's physics steps, one more at most than the frame's time holds.
        float rising = mBirdBody.Velocity.Y, gravityTook = -Board.Get<PhysicsSpace>().Gravity.Y * mBirdBody.GravityScale * (Time.Delta + PhysicsSpace.StepTime);
        if (!mRidingOnElevator && mRisingBefore > HEAD_BUMP_SPEED && rising < mRisingBefore - gravityTook - HEAD_BUMP_SPEED)
        {
            Audio.PlaySound(Sound_birdgame_head_bump);
            mBirdClip.Play(Dark("head_bump", "head_bump_black"));
        }

        mRisingBefore = rising;
    }

    private void Face(BirdStateEnum moving, float facing)
    {
        SetBirdState(moving);
        mBirdGO.Scale = new(facing, 1);
        if (!mBirdIsNowJumping)
        {
            mBirdClip.Loop(Dark("walk", "walk_black"));
        }
    }

    private void StandStill()
    {
        SetBirdState(BirdStateEnum.Idle);
        mBirdClip.Loop(mBirdIsNowJumping ? Dark("fly", "fly_black") : Dark("idle", "idle_black"));
    }

    private void SetBirdState(BirdStateEnum newBirdState)
    {
        if (newBirdState == mBirdState)
        {
            return;
        }

        if (newBirdState is BirdStateEnum.MovingLeft or BirdStateEnum.MovingRight)
        {
            Audio.PlaySound2(Sound_birdgame_walk, loop: true, delay: 0, volume: 1, pitch: 1);
        }
        else
        {
            Audio.StopSound2();
        }

        mBirdState = newBirdState;
    }

    private void SetBirdJumping(bool isJumping)
    {
        if (isJumping == mBirdIsNowJumping)
        {
            return;
        }

        Log.Info($"Is bird jumping: {(isJumping ? "True" : "False")}");
        mBirdIsNowJumping = isJumping;
        mBirdClip.Loop(isJumping ? Dark("fly", "fly_black") : Dark("idle", "idle_black"));
    }
}
