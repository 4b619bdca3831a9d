using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>
/// Takes the production assistant skills out of the skill tree and refunds each one the player had learned, whatever
/// its level: 10 skill points for a factory skill, 800 event tickets for the event skill. Records how many factory
/// skills were refunded, whether the event skill had been bought, and that the panel explaining the change was not
/// seen yet.
/// </summary>
public sealed class MigratorV84 : AbstractMigrator
{
    private readonly int[] _migratorSkillPointSkillIds;
    private readonly float _migratorSkillPointAmount;
    private readonly int _migratorEventTicketSkillId;
    private readonly float _migratorEventTicketAmount;

    public MigratorV84()
    {
        _migratorSkillPointSkillIds = [1003, 2003, 3003, 4003, 5003, 6003];
        _migratorSkillPointAmount = 10f;
        _migratorEventTicketSkillId = 9003;
        _migratorEventTicketAmount = 800f;
    }

    public override int VersionToMigrateTo => 84;

    protected override void Migrate(MigrationDocument doc)
    {
        MigrateSkillTreeSavegameData(doc.Root);
        doc.Root.Set("HasSeenSimplificationUpdatePanelOwnershipSavegameData", Node.Obj()).Obj("HasSeenSimplificationUpdatePanelOwnershipSavegameData").Set("IsPurchased", Node.Bool(false));
    }

    private void MigrateSkillTreeSavegameData(JsonObject payload)
    {
        var skillTree = payload.Obj("SkillTreeSavegameData");
        var remaining = new JsonArray();
        int refundedSkills = 0, refundedEventSkills = 0;
        foreach (var skill in skillTree.Arr("AllSkills").Objects())
        {
            var id = skill.ReadInt("Id");
            var level = skill.Obj("LevelSavegameData").ReadInt("Level");
            var reimburseSkillPoints = _migratorSkillPointSkillIds.Contains(id) && level > 0;
            var reimburseEventTickets = id == _migratorEventTicketSkillId && level > 0;
            if (reimburseSkillPoints) refundedSkills++;
            if (reimburseEventTickets) refundedEventSkills++;
            if (!reimburseSkillPoints && !reimburseEventTickets) remaining.Append(skill);
        }

        var skillPoints = skillTree.Obj("SkillPointsSavegameData");
        skillPoints.Set("Amount", Node.Double(skillPoints.ReadDouble("Amount") + (double)(refundedSkills * _migratorSkillPointAmount)));
        var tickets = payload.Obj("EventTicketsCurrencySavegameData");
        tickets.Set("Amount", Node.Double(tickets.ReadDouble("Amount") + (double)(refundedEventSkills * _migratorEventTicketAmount)));

        var boughtWithTickets = Node.Obj();
        payload.Set("HasBoughtProductionAssistantWithEventTicketsOwnershipSavegameData", boughtWithTickets);
        boughtWithTickets.Set("IsPurchased", Node.Bool(refundedEventSkills > 0));
        var count = Node.Obj();
        payload.Set("NumberOfProductionAssistantSkillsCountSavegameData", count);
        count.Set("Count", Node.Int(refundedSkills));
        skillTree.Set("AllSkills", remaining);
    }
}
