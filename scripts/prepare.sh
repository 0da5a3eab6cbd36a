# Shared by ./play, ./drive and ./test: installs what a fresh machine lacks and builds when needed.
set -euo pipefail

ROOT=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

GAME_PACKAGES=(
  libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2
  fontconfig fonts-quicksand fonts-noto-core fonts-noto-cjk
)

# Only on Debian and its relatives; other systems bring their own graphics libraries and fonts.
install_packages() {
  command -v dpkg-query > /dev/null || return 0
  local installed sudo=""
  installed=$(dpkg-query --show --showformat='${db:Status-Status} ${Package}\n' "$@" 2> /dev/null | sort -u | grep -c '^installed') || true
  [ "$installed" -lt $# ] || return 0

  [ "$(id -u)" -eq 0 ] || sudo=sudo
  echo "Installing $*" >&2
  $sudo apt-get update -qq >&2 < /dev/null
  $sudo env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "$@" >&2 < /dev/null
}

run_project() {
  local project=$1 name stamp output
  shift
  name=$(basename "$project")
  stamp="$ROOT/artifacts/$name.built"
  if [ ! -f "$stamp" ] || [ -n "$(find "$ROOT"/{src,tools,Directory.*} -newer "$stamp" -print -quit)" ]; then
    output=$(dotnet build "$ROOT/$project" --verbosity quiet < /dev/null) || { echo "$output" >&2; exit 1; }
    touch "$stamp"
  fi
  exec dotnet "$ROOT/artifacts/bin/$name/release/$name.dll" "$@"
}

# Like run_project, from a published build, which is compiled ahead as the game ships; for measuring start-up.
run_published() {
  local project=$1 name stamp output folder rid
  shift
  name=$(basename "$project")
  folder="$ROOT/artifacts/published/$name"
  stamp="$folder.built"
  if [ ! -f "$stamp" ] || [ -n "$(find "$ROOT"/{src,tools,Directory.*} -newer "$stamp" -print -quit)" ]; then
    rid=$(dotnet --info | awk '/^ *RID:/ { print $2; exit }')
    output=$(dotnet publish "$ROOT/$project" -c Release -r "$rid" --self-contained false -o "$folder" --verbosity quiet < /dev/null) \
      || { echo "$output" >&2; exit 1; }
    touch "$stamp"
  fi
  exec dotnet "$folder/$name.dll" "$@"
}
