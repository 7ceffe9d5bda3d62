/*
 * Builds picture paths from a fixed folder and the icon name in each pet, flag, artifact and wall
 * row, and reports those that do not exist. It also requires a skill for each pet and an existing
 * item for each wall milestone that rewards one.
 */
namespace Quillmoor.Workbench.ContentChecks;

/// <summary>Looks up the pictures and items that the pet, flag, artifact and wall tables name in ways of their own.</summary>
sealed class CompanionsCheck : IContentCheck
{
    public void Run(ContentReport report)
    {
        foreach (var pet in L_Pet_Basic.All)
        {
            report.RequireSprite($"Pet_Basic, row {pet.PetID}", "KV/icon/" + pet.PetIcon);
            report.Require(L_Pet_Skill.GetPetSkillByID(pet.PetID) != null, $"Pet_Basic, row {pet.PetID}", "the pet has no skill");
        }
        foreach (var flag in L_flagstar_upgrade.All)
            report.RequireSprite($"flagstar_upgrade, row {flag.Id}", "KV/Flag/" + flag.Icon);
        foreach (var artifact in L_Advanced_Artifact.All)
            report.RequireSprite($"Advanced_Artifact, row {artifact.Id}", "KV/Artifact/" + artifact.Icon);

        foreach (var milestone in L_cq_sjmb.GetCqsjmb().Values)
        {
            var place = $"brenv_cq_sjmb, row {milestone.Id}";
            var isItem = milestone.Code == WallPrivilegeCode.ItemReward;
            // An item reward must have three values in Tqs, any other defined code two.
            report.Require(Enum.IsDefined(milestone.Code) && milestone.Tqs.Count == (isItem ? 3 : 2), place, "Add_tq is no privilege");
            report.RequireSprite(place, (isItem ? "KV/icon/" : "KV/newWall/") + milestone.Icon);
            // The second value is the item id. If the list is too short this yields 0 instead of
            // throwing, so the remaining milestones are still checked.
            if (isItem)
                report.RequireItem(place, milestone.Tqs.ElementAtOrDefault(1));
        }
    }
}
