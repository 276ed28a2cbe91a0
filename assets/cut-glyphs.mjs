// Writes the glyph package again with only the glyphs that the game's code names. A name is a word in double quotes that
// the package has, outside comments: it may be passed on, kept in a list or chosen by a switch before it is drawn.
// Usage: node cut-glyphs.mjs PACKAGE.json SOURCE-FOLDER OUT.json
import { readFileSync, readdirSync, writeFileSync, mkdirSync } from "node:fs";
import { join, dirname } from "node:path";

const [packagePath, sourceFolder, outPath] = process.argv.slice(2);
const quoted = /"([a-z0-9]+(?:-[a-z0-9]+)*)"/g;
const named = new Set();
for (const entry of readdirSync(sourceFolder, { recursive: true, withFileTypes: true })) {
  const path = join(entry.parentPath ?? entry.path, entry.name);
  if (!entry.isFile() || !entry.name.endsWith(".cs") || /[\\/](obj|bin)[\\/]/.test(path)) continue;
  for (const line of readFileSync(path, "utf8").split("\n")) {
    if (line.trimStart().startsWith("//")) continue;
    for (const match of line.matchAll(quoted)) named.add(match[1]);
  }
}

const glyphs = JSON.parse(readFileSync(packagePath, "utf8"));
const keep = (members) => Object.fromEntries(Object.entries(members ?? {}).filter(([name]) => named.has(name)));
const cut = { ...glyphs, icons: keep(glyphs.icons), aliases: keep(glyphs.aliases) };
mkdirSync(dirname(outPath), { recursive: true });
writeFileSync(outPath, JSON.stringify(cut));
console.log(`Kept ${Object.keys(cut.icons).length} of the package's ${Object.keys(glyphs.icons).length} glyphs.`);
