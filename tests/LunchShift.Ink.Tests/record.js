// Records what inkjs makes of each story in Stories/, given the answers in its .in file, as the .txt that the tests expect.
// Run art/stories.sh first, which installs inkjs, then: node tests/LunchShift.Ink.Tests/record.js
const fs = require("fs");
const path = require("path");
const { Story } = require(require.resolve("inkjs", { paths: [path.join(__dirname, "../../artifacts/inkjs-2.4.0")] }));

function* play(story, answers) {
    story.allowExternalFunctionFallbacks = true;
    while (true) {
        while (story.canContinue) {
            const line = story.Continue();
            yield line === "" || line.endsWith("\n") ? line : line + "\n";
            if (story.currentTags.length > 0) yield `# tags: ${story.currentTags.join(", ")}\n`;
        }
        const choices = story.currentChoices;
        if (choices.length === 0) return;
        yield "\n" + choices.map((choice, index) => `${index + 1}: ${choice.text}\n`).join("");
        let index;
        do {
            yield "?> ";
            if (answers.length === 0) return;
            index = answers.shift() - 1;
        } while (!choices[index]);
        story.ChooseChoiceIndex(index);
    }
}

const folder = path.join(__dirname, "Stories");
for (const file of fs.readdirSync(folder).filter(name => name.endsWith(".json"))) {
    const base = path.join(folder, path.basename(file, ".json"));
    const answers = fs.existsSync(base + ".in") ? fs.readFileSync(base + ".in", "utf8").trim().split("\n") : [];
    fs.writeFileSync(base + ".txt", [...play(new Story(fs.readFileSync(base + ".json", "utf8")), answers)].join(""));
}
