/*
 * Holds the story's spoken text, nearly all of it as dialogs already turned into JSON. The static
 * fields are filled from top to bottom before one is first read, mostly through Say, which hands a
 * name and its pairs of actor and line to Dialog.Of and serialises the result. Campaign puts the
 * strings into its quests and tasks as opening, step and closing words. QuestGiver parses a
 * quest's opening words again and puts the first actor who has a look beside the marker, so the
 * order of speakers also decides who stands there.
 */
using Game.DialogSystem;

namespace Content.Quests;

/// <summary>What the people of the story say. Every dialog has a name of its own and no empty line.</summary>
public static class Lines
{
    /// <summary>
    /// The name is passed by hand and not taken from the field, so a copied or renamed field needs
    /// its string changed too. The lines go in as they are ordered here.
    /// </summary>
    public static string Say(string name, params (string Actor, string Line)[] lines) => Dialog.Of(name, lines).ToJson();

    /// <summary>
    /// Mira speaks first and has a look, so she is the figure at the first marker. The fountain she
    /// names is the target of the quest's only step.
    /// </summary>
    public static readonly string FirstRopeStart = Say("FirstRopeStart",
        (Cast.Mira, "There you are! Updraft Couriers is back in business, and you're my only courier."),
        (Cast.Hero, "Business? You have one client and he pays in sandwiches."),
        (Cast.Mira, "Then let's earn a second. Run to the fountain and I'll show you the best thing I own."));

    /// <summary>
    /// Goes with the rope as the reward, and points to the next quest, whose marker stands on the
    /// plaza.
    /// </summary>
    public static readonly string FirstRopeEnd = Say("FirstRopeEnd",
        (Cast.Mira, "My old swing line. It only bites on a wall you can grip, so learn to climb first."),
        (Cast.Mira, "Come and see me by the fountain: the spire is waiting for you."));

    /// <summary>
    /// The directions are plain text and follow the street layout: if the plaza or the foot of the
    /// spire moves, they must be rewritten.
    /// </summary>
    public static readonly string ClimbStart = Say("ClimbStart",
        (Cast.Mira, "See the spire, the tallest tower north of here? Couriers use the walls like stairs. Get to its foot."),
        (Cast.Mira, "The block in between has no way through: take the street east of the plaza north, and turn left at the second crossing."));

    /// <summary>
    /// Finishing the climb opens two quests at once, Tobs's car and Mira's shop, which is why the
    /// last line names both.
    /// </summary>
    public static readonly string ClimbEnd = Say("ClimbEnd",
        (Cast.Mira, "Grip pads, stitched into your gloves. Now every wall in Downtown is a shortcut."),
        (Cast.Mira, "Swing up the spire on the line. Back on the plaza, Tobs needs a car moved and I'll be at the outfitter's."));

    /// <summary>
    /// The cash is real: the buying step adds 300 before it starts, so a player with an empty purse
    /// still has money to spend.
    /// </summary>
    public static readonly string ShopStart = Say("ShopStart",
        (Cast.Mira, "The Grell crew are back on our streets. Don't go out empty-handed."),
        (Cast.Mira, "Here's some cash. The outfitter on the plaza sells a decent pistol."));

    /// <summary>
    /// The hero may open a closing dialog, since only opening words are searched for a giver. The
    /// pistol's name must match the one in the buying step's task text.
    /// </summary>
    public static readonly string ShopEnd = Say("ShopEnd",
        (Cast.Hero, "Courier 9. Light, quick, and it fits in a bag."),
        (Cast.Mira, "Point it at the Grell crew, not at my windows. And keep a few boxes of rounds on you: four clips go fast."));

    public static readonly string CarStart = Say("CarStart",
        (Cast.Tobs, "Mira says you're fast. I need a car at the garage, any car, and I need it ten minutes ago."),
        (Cast.Hero, "Any car?"),
        (Cast.Tobs, "Don't ask where the parts go. Borrow one off the street and bring it round."));

    /// <summary>
    /// Passed as the words at the point of the leaving step, which has a radius of 5 and a leave
    /// range of 10, so they ask the player to get out.
    /// </summary>
    public static readonly string CarAtGarage = Say("CarAtGarage",
        (Cast.Tobs, "That'll do! Hop out and leave her on the forecourt."));

    public static readonly string CarEnd = Say("CarEnd",
        (Cast.Tobs, "Lovely. She'll be a taxi by tonight. Come back when you want a real job."));

    /// <summary>
    /// The two minutes are the quest's TimerValue of 120 seconds; change both together.
    /// </summary>
    public static readonly string HotStart = Say("HotStart",
        (Cast.Ortiz, "Courier! The Grell crew lifted our evidence cases and they're passing them round their turf."),
        (Cast.Ortiz, "I can't send a car in there. You have two minutes before they're gone."));

    /// <summary>
    /// Belongs to the second step, the collecting, and not to the quest's opening. It gives no
    /// number, so the step's count of 3 can change without touching the text.
    /// </summary>
    public static readonly string HotTurf = Say("HotTurf",
        (Cast.Ortiz, "Take the cases off them. Every one of them."));

    public static readonly string HotEnd = Say("HotEnd",
        (Cast.Ortiz, "All of them. I owe you, and I hate owing people."));

    public static readonly string FlightStart = Say("FlightStart",
        (Cast.Mira, "One last gift. Meet me on the hospital roof. Climb it, you know how."));

    /// <summary>
    /// The flight item is this quest's reward, hence the call to jump at once.
    /// </summary>
    public static readonly string FlightEnd = Say("FlightEnd",
        (Cast.Mira, "The updraft pack. It's why the company has its name."),
        (Cast.Mira, "Jump, and keep rising. The whole city is yours now."));

    /// <summary>
    /// The lap count is only spoken here, so it has to agree with the race that raceNumber 0
    /// selects.
    /// </summary>
    public static readonly string RaceOneStart = Say("RaceOneStart",
        (Cast.Juno, "You're the courier who swings off lamp posts? Cute. Down here we drive."),
        (Cast.Juno, "One lap round the blocks. Beat me and I'll stop calling you cute."));

    /// <summary>
    /// Leads on to the next race and already gives its two laps, so a change to that race touches
    /// this line as well as RaceTwoStart.
    /// </summary>
    public static readonly string RaceOneEnd = Say("RaceOneEnd",
        (Cast.Juno, "Huh. Not bad. The harbour loop is two laps, and nobody beats me there."));

    public static readonly string RaceTwoStart = Say("RaceTwoStart",
        (Cast.Juno, "Harbour loop. Two laps, the quay and back. Try not to swim."));

    public static readonly string RaceTwoEnd = Say("RaceTwoEnd",
        (Cast.Juno, "Fine. You're fast. Don't let it go to your head."));

    /// <summary>
    /// Twice matches the counter in KiteRun, whose Counts is 2. The bicycle is named because all
    /// the riding steps ask for that vehicle type.
    /// </summary>
    public static readonly string KiteStart = Say("KiteStart",
        (Cast.Mira, "The kite club wants flyers handed out on the beach. On a bike: no engines in the park."),
        (Cast.Mira, "Take their bicycle down to the stall by the sands, then ride the flyers to the pier. Twice, they printed far too many."));

    /// <summary>
    /// Set on the leg from the stall to the pier. The counter sends the quest back to the stall, so
    /// this leg comes round again and the words have to fit both runs.
    /// </summary>
    public static readonly string KiteLeg = Say("KiteLeg",
        (Cast.Mira, "Got the stack? Now along the beach road to the pier."));

    public static readonly string KiteEnd = Say("KiteEnd",
        (Cast.Mira, "The kite club says you pedal like a maniac. That's a compliment, I think."));

    /// <summary>
    /// Juno asks for an engine because the steps want a motorbike; the bicycle of the kite run is a
    /// separate vehicle type.
    /// </summary>
    public static readonly string RiderStart = Say("RiderStart",
        (Cast.Juno, "I hear you're the courier who flies. The Grells ride motorbikes down the pier to make their drops. Show them it's ours."),
        (Cast.Juno, "Find a bike with an engine and ride it to the end of the pier."));

    public static readonly string RiderEnd = Say("RiderEnd",
        (Cast.Juno, "They saw you. Good. Let them be nervous."));

    /// <summary>
    /// Three in a row is the combo step's RequiredComboCount of 3, and that step does not depend on
    /// the weapon.
    /// </summary>
    public static readonly string ShowStart = Say("ShowStart",
        (Cast.Pike, "So you're the courier everybody talks about! Show the park what you've got."),
        (Cast.Pike, "Three knockouts in a row. No rest between them!"));

    public static readonly string ShowEnd = Say("ShowEnd",
        (Cast.Pike, "Now THAT is a show. Come see me at the arena one day."));

    /// <summary>
    /// Hask opens the quest, so he stands at the marker by the base gate. The first step then
    /// teleports the player up beside the pad.
    /// </summary>
    public static readonly string CopterStart = Say("CopterStart",
        (Cast.Hask, "Ortiz tells me you can be trusted with expensive things. We'll see."),
        (Cast.Hask, "Take the chopper off my pad and put it down on the downtown helipad. Gently."));

    public static readonly string CopterEnd = Say("CopterEnd",
        (Cast.Hask, "Not a scratch. I may have misjudged you, courier."));

    /// <summary>
    /// Leaves out how many scouts there are, so Campaign.Scouts can change freely. The firing rate
    /// and the barrel's limit are spoken facts that must agree with the tank itself.
    /// </summary>
    public static readonly string TankStart = Say("TankStart",
        (Cast.Hask, "The Grells have bikes; we have this. Get in the tank and clear the parade ground of their scouts."),
        (Cast.Hask, "A shell every two seconds, and each one empties a street. Keep them at a distance: the barrel won't dip far."));

    public static readonly string TankEnd = Say("TankEnd",
        (Cast.Hask, "Parade ground's clean. I'll tell the police it was a drill."));

    public static readonly string MechStart = Say("MechStart",
        (Cast.Hask, "Last favour. The prototype walker has to reach the stunt yard for testing."),
        (Cast.Hask, "Climb in and walk it there. Try not to step on anything with a licence plate."));

    public static readonly string MechEnd = Say("MechEnd",
        (Cast.Hask, "Delivered. Courier, you'd make a fine soldier. Don't."));

    /// <summary>
    /// The west side is fixed in the text, so moving the arena's door means changing this line.
    /// </summary>
    public static readonly string ArenaStart = Say("ArenaStart",
        (Cast.Pike, "Courier! The pit is open tonight. The zombies are hungry and the crowd is hungrier."),
        (Cast.Pike, "Walk through the big door on the west side. I'll do the rest."));

    /// <summary>
    /// Played for the step through the door, ahead of the three tutorial steps, which is why it
    /// tells the player to pick the tutorial.
    /// </summary>
    public static readonly string ArenaInside = Say("ArenaInside",
        (Cast.Pike, "Welcome to the pit! Pick the tutorial, and do exactly what the fingers say."));

    /// <summary>
    /// Kept as a Dialog and not as JSON, unlike the other fields here, so it cannot be put into a
    /// node's text field as it stands.
    /// </summary>
    public static readonly Dialog ArenaTutorialTalk = Dialog.Of("ArenaTutorialTalk",
        (Cast.Pike, "Here they come! Keep hitting them: stand still and the poison in the air gets you."),
        (Cast.Pike, "Knock down the whole group and the crowd is yours."));

    /// <summary>
    /// The closing words of the middle tutorial step, whose result state is the click on the
    /// roulette; the step after it ends the visit.
    /// </summary>
    public static readonly string ArenaWon = Say("ArenaWon",
        (Cast.Pike, "VICTORY! Now the roulette: pull the lever and see what the crowd throws you."));

    public static readonly string ArenaEnd = Say("ArenaEnd",
        (Cast.Pike, "Come back any night. Survival or waves, the pit never closes."));

    /// <summary>
    /// Ortiz comes first and so becomes the giver, though Mira speaks too. The hurry in the last
    /// line stands for BossSeconds, 300 seconds, without giving the number.
    /// </summary>
    public static readonly string BossStart = Say("BossStart",
        (Cast.Ortiz, "We found him. Baron Grell is holed up at the end of the quay with the last of his crew."),
        (Cast.Mira, "Every roof you've run and every street you've driven: he wants them all. He doesn't get them."),
        (Cast.Hero, "Then I'll go and tell him. In person."),
        (Cast.Ortiz, "He wears the key card to the city's roofs round his neck. Bring it back, and be quick: he won't sit there for long."));

    /// <summary>
    /// Belongs to the step that reaches the lookout, 24 units from the lair, just before the fight.
    /// Grell has no look in QuestGiver, which does no harm here because step dialogs are not
    /// searched for a giver.
    /// </summary>
    public static readonly string BossLair = Say("BossLair",
        (Cast.Grell, "The flying postman! You've cost me a turf, a parade ground and my best men."),
        (Cast.Hero, "Special delivery, Baron. You're out of business."),
        (Cast.Grell, "Boys! Nobody leaves this quay but me."));

    public static readonly string BossEnd = Say("BossEnd",
        (Cast.Grell, "This... isn't... over..."),
        (Cast.Ortiz, "It is for you, Baron. Courier, the city owes you one."),
        (Cast.Hask, "Heard the bang from the hill. Drill's over, soldier. Good work."),
        (Cast.Juno, "The streets are quiet again. Race you home? Loser buys the sandwiches."),
        (Cast.Mira, "The roofs are ours again. Updraft Couriers: always delivers."));

    /// <summary>
    /// The shift is the repeatable quest, so its words avoid anything that is true only once.
    /// </summary>
    public static readonly string ShiftStart = Say("ShiftStart",
        (Cast.Mira, "A parcel for the park. Same as always: fast, and don't open it."));

    public static readonly string ShiftEnd = Say("ShiftEnd",
        (Cast.Mira, "Delivered. There'll be another one tomorrow. There always is."));
}
