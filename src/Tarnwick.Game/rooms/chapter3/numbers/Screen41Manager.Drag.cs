/*
 * Turns pointer events on the board into moves of the number grid and shows each result on the
 * cubes. A press takes the number up in the grid and makes a floating copy; drag events move the
 * copy and step the number; the release or the last step puts it down. A copy in hand and the
 * dragging flag are kept in shared fields and cleared together, which is what lets the next press
 * in. When the last number is used up, the level counter goes up and either the next board is
 * prepared or the win effect runs until the room is left.
 */
using static Tarnwick.Game.NumbersGrid;

namespace Tarnwick.Game;

// Taking up a number, walking it through the cells and putting it down; the last board solved lights the machine up.
public sealed partial class Screen41Manager
{
    private void PointerDownCallback(PointerEvent press)
    {
        if (mInDraging || mDragable is not null || Grid is not { } grid || CellAt(press.Position) is not { } cell || !IsOnGrid(cell))
        {
            return;
        }

        Log.Info($"PointerDown, cubeColumn: {cell.Column}, cubeRow: {cell.Row}");
        if (!grid.IsNumber(cell))
        {
            return;
        }

        bool isDown = grid.Type(cell) == TypeEnum.DownCounter;
        Audio.PlaySound(Sound_numbersgame_select);
        Log.Info($"OnCubePointerDown, New action cube (counter = {grid.Counter(cell)})");
        grid.Take(cell);

        var pressed = Cube(cell)!;
        pressed.SetText("");
        pressed.ShowFrame(false, false);
        mDragable = World.Resources.Instantiate(CubeTemplate, mGameCubes);
        (mDragable.Name, mDragable.Position, mDragable.Layer) = (DragCopyName, pressed.GameObject.Position, mGameCubes.Layer + DragLayer);
        var copy = mDragable.Get<NumbersGameCubeScript>();
        copy.Pictures = pressed.Pictures;
        copy.SetText($"{grid.HeldCounter}");
        copy.ShowFrame(true, false);
        copy.ShowBackground(isDown);
        mDragable["NumberGameLiftShadow"].SetActive(true);
        // Keeps the copy at the same distance from the pointer as when it was pressed, so it does
        // not jump to the pointer on the first drag.
        mDragOffset = mDragable.ScreenPosition - press.Position;
        mDragable.ScaleTo(HeldGrowth * mDraggableObjectOriginalScale, GrowTime).Eased(Ease.OutBack);
    }

    private void BeginDragCallback()
    {
        if (mDragable is not null)
        {
            mInDraging = true;
        }
    }

    /// <summary>
    /// Makes at most one step per event. The copy follows the pointer anywhere, but the number
    /// moves only to a cell beside the one it stands on: from column 2, a pointer that skips to
    /// column 4 of the same row does nothing until it comes back to a neighbouring cell.
    /// </summary>
    private void DragCallback(PointerEvent drag)
    {
        if (!mInDraging || mDragable is null || Grid is not { Held: { } from } grid)
        {
            return;
        }

        mDragable.ScreenPosition = drag.Position + mDragOffset;
        var under = CellAt(drag.Position) is { } c && IsOnGrid(c) ? c : (Cell?)null;
        LightUp(under is { } lit ? Cube(lit) : null);
        if (under is not { } to || to == from || !CubesAreNearEachother(from, to))
        {
            return;
        }

        // Both values are read before the step, because a step that uses the number up changes the
        // held type and lets the number go.
        bool fills = grid.HeldType == TypeEnum.DownCounter;
        int left = grid.HeldCounter - 1;
        if (grid.Step(to) == Outcome.Ignored)
        {
            return;
        }

        Audio.PlaySound(fills ? Sound_numbersgame_delete : Sound_numbersgame_add);
        var target = Cube(to)!;
        target.SetText("");
        target.ShowBackground(fills);
        target.ShowArrow(false, 0, true);
        var copy = mDragable.Get<NumbersGameCubeScript>();
        copy.SetText($"{left}");
        if (left > 0)
        {
            return;
        }

        copy.ShowFrame(false, false);
        // The cell is passed in because the grid has already let go of the used-up number, so its
        // held cell is null by now.
        EndDragCallback(to);
        Log.Info($"Element finished, num of elementes left: {grid.mNumOfActionElementsInLevel}");
        if (grid.IsWon)
        {
            LevelFinished();
        }
    }

    /// <summary>
    /// Handles a press released without a drag. The flag is set first because the method that ends
    /// a drag returns at once without it.
    /// </summary>
    private void PointerUpCallback()
    {
        if (mDragable is not null && !mInDraging)
        {
            mInDraging = true;
            EndDragCallback();
        }
    }

    private void EndDragCallback() => EndDragCallback(Grid?.Held);

    /// <summary>The number settles on the cell that it has reached, with what it has still to do.</summary>
    private void EndDragCallback(Cell? reached)
    {
        // Also stops the drag-end event that follows a number used up in mid-drag, since the copy
        // is gone by then.
        if (!mInDraging || mDragable is null)
        {
            return;
        }

        Audio.PlaySound(Sound_numbersgame_unselect);
        Grid?.Put();
        if (reached is { } cell && Grid is { } grid && Cube(cell) is { } cube)
        {
            cube.SetText(grid.Counter(cell) > 0 ? $"{grid.Counter(cell)}" : "");
            cube.ShowBackground(grid.Type(cell) is TypeEnum.Full or TypeEnum.DownCounter);
            cube.ShowFrame(false, false);
            var settling = cube.GameObject;
            settling.SetActive(true);
            // The home position must be read before the cube is moved to where the copy floats,
            // from which it slides back.
            var home = settling.Position;
            (settling.Position, settling.Scale) = (mDragable.Position, new Vector2(HeldGrowth * mDraggableObjectOriginalScale));
            settling.ScaleTo(mDraggableObjectOriginalScale, SettleTime).Eased(Ease.OutBack);
            settling.SiblingIndex = mGameCubes.Children.Count - 1;
            settling.MoveTo(home, ReturnTime);
        }

        DropTheCopy();
    }

    /// <summary>Puts down whatever is held without a sound: the board is about to change under it.</summary>
    private void DropTheHeldNumber()
    {
        Grid?.Put();
        DropTheCopy();
    }

    private void DropTheCopy()
    {
        mDragable?.Destroy();
        (mDragable, mInDraging) = (null, false);
        LightUp(null);
    }

    /// <summary>
    /// Acts only when the lit cube changes, and turns the old one off first; null leaves none lit.
    /// </summary>
    private void LightUp(NumbersGameCubeScript? cube)
    {
        if (cube != mLitCube)
        {
            mLitCube?.Light(false);
            (mLitCube = cube)?.Light(true);
        }
    }

    /// <summary>
    /// The light is picked before the counter goes up, so level 0 lights the first one, while
    /// analytics gets the raised number, 1. The elapsed time must be sent before the next board is
    /// prepared, which resets the start time.
    /// </summary>
    private void LevelFinished()
    {
        var light = mLights[Record.currenLevel];
        light.GameObject.SetActive(true);
        light.Alpha = 0;
        DoFade(light, 1, LightFadeTime);
        Record.currenLevel++;
        Analytics.SendNumberGameLevelWinResult(Record.currenLevel, (int)Time.Since(mLevelStartTime));
        if (Record.currenLevel < NumbersLevels.Count)
        {
            PrepareLevel();
            return;
        }

        Log.Info("Game won");
        Record.numbersGameWon = true;
        IsWon = true;
        mRestartButton.SetActive(false);
        ShowWinEffect();
    }

    private static Tween DoFade(Image target, float finalValue, float duration) => target.FadeTo(finalValue, duration);

    private void ShowWinEffect()
    {
        Audio.PlaySound(Sound_numbersgame_win);
        var sun = Part("NumberGameWinImage");
        (sun.Scale, sun.Rotation) = (Vector2.Zero, -30);
        sun.SetActive(true);
        sun.ScaleTo(1, SunRiseTime).Eased(Ease.OutBack);
        sun.RotateTo(0, SunRiseTime).Eased(Ease.OutBack);
        Array.ForEach(mLights, WinEffectHelper);
        After(WinTime, LeaveForTheTrafficRoom);
    }

    /// <summary>One random flicker of a light, which then starts the next.</summary>
    private void WinEffectHelper(Image lightImage)
    {
        var random = World.Random;
        float alpha = random.Range(0f, 0.3f);
        float duration = random.Range(0.3f, 0.6f);
        float delay = random.Range(0.2f, 0.4f);
        // One round lasts the wait plus two fades, from 0.2 + 2 × 0.3 = 0.8 up to 0.4 + 2 × 0.6 =
        // 1.6 seconds. Each light draws its own values, so they drift apart.
        lightImage.GameObject.Sequence().Wait(delay).Append(DoFade(lightImage, alpha, duration)).Append(DoFade(lightImage, 1, duration))
            .OnComplete(() => WinEffectHelper(lightImage));
    }
}
