using static Tarnwick.Content.Limb;

namespace Tarnwick.Content;

/// <summary>The red flower given to the boss of screen 51, his sudoku, and the doors that he lets open once it is solved.</summary>
public sealed partial class CabinScreen
{
    private void TheRedFlower(Clip hero, Clip boss, Clip doors)
    {
        var giving = hero.Sequence("give_flower").WalkTo("atTable").Reach("flowerHead").Beat("grab").Sound(Foley.Rustle).Hold("flower-item").Feel(Mood.Pleased)
            .WalkTo("atBoss").Reach("giveSpot").Beat("give").Sound(Foley.Pop.Gain(0.5f)).LetGo().Relax(0.25f).Beat("card").Wait(1.6f).Feel(Mood.Wonder).WalkTo("hero").Turn(1);
        StandsInThePot(giving, "red-flower-standing", time => time < giving.Sequence.TimeOf("grab"));
        var taking = boss.Sequence("give_flower").At(giving, "give").LookAt("giveSpot").Reach("giveSpot", NearHand, 0.2f).Hold("flower-item", NearHand).Feel(Mood.Happy)
            .Sign(Signs.Love).Utter(Cast.Boss.Voice.Ooh).Pose(0.4f, near: (30, -70), nod: 10).Wait(0.4f).Pocket(NearHand).Feel(Mood.Sly)
            .At(giving, "card").Reach("giveSpot", FarHand, 0.3f).Say(Cast.Boss.Voice.Hm).Wait(0.6f).Pose(0.3f, nod: 8, far: (40, 50)).Compose().Wait(0.3f);
        Sound(Sound_s50_elevator_end_give_flower, giving, taking);

        // The boss's sudoku, as it opens: a hand picks an empty cell, then taps it on to a picture.
        var tutorial = Prop("sudoko_tut_50_baked");
        tutorial.Sequence("Default").Wait(0.5f).Part("tut-hand").Show().Move(0, offset: (40, 60), opacity: 0).Move(0.4f, offset: (0, 0), opacity: 1, ease: Ease.OutQuad)
            .Repeat(2, a => a.Move(0.12f, scale: 0.85f).Move(0.15f, scale: 1).Wait(0.45f)).Move(0.4f, offset: (30, 60), opacity: 0).Hide();

        var cheering = hero.Sequence("win").Feel(Mood.Happy).LookAt("boss50c_baked").Cheer().Beat("doors").Feel(Mood.Pleased).LookAt("doorway").Wait(0.8f);
        // Beaten at his own puzzle, he sighs, takes out the red flower for comfort, and waves the hero out with his card.
        var conceding = boss.Sequence("win").Feel(Mood.Shocked).Wait(0.4f).Feel(Mood.Sheepish).Sigh().TakeOut("flower-item", NearHand).Feel(Mood.Pleased)
            .Pose(0.3f, near: (30, -70), nod: 10).Sound(Cast.Boss.Voice.Hm).Wait(0.5f).PointAt("doorway").Wait(0.8f).Gaze(0.7f, 0.8f).Compose().Wait(0.3f);
        doors.Sequence("win").Whenever(cheering).At(cheering, "doors").Sound(Foley.Bell + Foley.Motor(0.8f, 90).After(0.2f))
            .Part("door-left").Move(0.8f, offset: (-92, 0), ease: Ease.InOutQuad).At(cheering, "doors").Part("door-right").Move(0.8f, offset: (92, 0), ease: Ease.InOutQuad);
        Sound(Sound_s50_elevator_end_win, cheering, conceding, doors["win"]);

        var leaving = hero.Sequence("out").Feel(Mood.Pleased).WalkTo("pastBoss", "doorway").Turn(-1).Wave(0.6f).Turn(1).Behind("right-jamb").WalkTo("offRight");
        Sound(Sound_s50_elevator_end_out, leaving);
    }
}
