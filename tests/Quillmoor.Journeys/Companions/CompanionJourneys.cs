/*
 * Logs in with pets, flags and artifacts switched on and checks that the state prepared on the
 * server side reaches the player's data and the attributes built for battle.
 */
namespace Quillmoor.Journeys.Companions;

public class CompanionJourneys
{
    /// <summary>
    /// The class decides the artifact count below: 2 attributes for the new role, 3 for the late
    /// one.
    /// </summary>
    [Theory]
    [InlineData(NamedRole.New, 0)]
    [InlineData(NamedRole.Late, 1)]
    public void ALoginFetchesPetsFlagsAndArtifactsForTheBattle(NamedRole role, int normalClass) => Journey.Play(game =>
    {
        game.Switches["pet"] = 1;
        game.Switches["flag"] = 1;
        game.Switches["artifact"] = 1;
        game.Start(role, turn =>
        {
            var pets = turn.Get<PetState>();
            // Teams are numbered from 1 but stored from 0, so CurrentTeam 2 reads Teams[1]. Were
            // the two out of step, the current team would come back empty.
            pets.Pets[3603] = new OwnedPet { Level = 4, Entries = [new(Affix: 1, PetAttributeQuality.SS, Share: 5000)] };
            (pets.Slots, pets.CurrentTeam, pets.Teams[1][0], pets.SummonLevel) = (1, 2, 3603, 3);
            turn.Get<ArtifactState>().Stars[503001] = 2;
            turn.Get<ArtifactState>().WornIcon = 503001;
        });
        game.Settle();

        var pet = game.Player.Pet();
        // The stored share of 5000 for affix 1 at quality SS comes out as a value of 0.03.
        Assert.Equal(0.03f, Assert.Single(pet.GetPetDataInCurrentTeam()).PetEntryList[0].Value);
        Assert.Equal((1, 3), (pet.RaiseLevel, pet.PetSummonData.Level));
        Assert.Single(HeroDataInBattle.CreatePetAttributesToHero());

        Assert.Equal(normalClass, game.Player.Flag().NormalFlagClass);
        Assert.Equal(7, game.Player.Flag().Advanced.Count(flag => flag is { isLock: true, Row: not null }));

        // The unlock attribute and the wear skill, and the class attribute once the feature is open.
        Assert.Equal(2 + normalClass, HeroDataInBattle.CreateArtifactAttributesToHero(HeroClass.Archer).Count);
    });
}
