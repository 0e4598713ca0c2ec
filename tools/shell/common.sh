# What ./run, ./test and ./dev share. It is sourced, with $root set to the repository.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# What the app needs to open a window, play video, hear speech, draw code, symbols, emoji and the scripts of Chinese,
# Japanese, Korean (WenQuanYi Micro Hei, 5 MB, holds them all with the full-width forms), Thai and Devanagari, and
# know the time zones.
app_packages=(
  libfontconfig1 fonts-dejavu-core fonts-noto-color-emoji fonts-texgyre-math fonts-lmodern
  fonts-wqy-microhei fonts-tlwg-garuda-ttf fonts-lohit-deva tzdata
  ffmpeg pocketsphinx pocketsphinx-en-us
  libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2
)
test_packages=(xvfb x11-xkb-utils xdotool flite dbus-daemon)

command -v dotnet >/dev/null || {
  echo "Quorvel needs the .NET 10 SDK, and there is no dotnet on the PATH." >&2
  exit 1
}

# Installs those of the Debian packages that are missing, or says so and goes on.
ensure_packages() {
  command -v dpkg-query >/dev/null || return 0
  local installed package answer missing=() as_root=()
  installed=$(dpkg-query -W -f '${db:Status-Abbrev}${Package}\n' "$@" 2>/dev/null || true)
  for package in "$@"; do
    grep -qxF "ii $package" <<<"$installed" || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  if [ "$(id -u)" != 0 ]; then
    as_root=(sudo)
    answer=n
    if [ -t 0 ] && command -v sudo >/dev/null; then
      read -rp "Install ${missing[*]} with sudo? [y/N] " answer
    fi
  fi
  if [[ ${answer:-y} == [yY]* ]]; then
    local apt=(${as_root[@]+"${as_root[@]}"} env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=300)
    # One source out of reach fails the update, though the others may have all that is needed.
    "${apt[@]}" update || true
    "${apt[@]}" install --no-install-recommends "${missing[@]}" >/dev/null && return 0
  fi
  echo "Going on without ${missing[*]}: whatever needs them will not work." >&2
}

# The GNU C library would give each thread a heap that stays as large as the largest picture it ever decoded. The
# program limits them itself, but from its first line, when the runtime's own threads have theirs already: set before
# the start, the limit takes those in too.
share_native_heap() {
  export MALLOC_ARENA_MAX=${MALLOC_ARENA_MAX:-1}
}

# Succeeds if a program was made from a project here, and nothing has changed since.
is_fresh() {
  local project=$1 program=$2 stamp="$2.built"
  [ -f "$stamp" ] && [ -f "$program" ] &&
    [ -z "$(cd "$root" && find src "$project" tools/Packs resources content ./*.props -newer "$stamp" -print -quit)" ]
}

# Makes a program, optimised, with a dotnet command. What the command says is left in $log.
make_program() {
  local stamp="$1.built"
  shift
  mkdir -p "$(dirname "$stamp")"
  touch "$stamp.new"
  log=$(dotnet "$@" -c Release -v quiet -clp:NoSummary 2>&1) && mv "$stamp.new" "$stamp"
}

give_up() {
  sort -u <<<"$log" >&2
  exit 1
}

# Builds a project if it is stale, and sets $program to the assembly of the given name.
build() {
  local project=$1
  program="$root/artifacts/bin/$(basename "$project")/release/$2.dll"
  is_fresh "$project" "$program" || make_program "$program" build "$root/$project" || give_up
}

# The same, compiled ahead of time, so that neither the start nor a screen's first opening waits for the JIT.
# That compiler is a package: where it cannot be had, the plain build stands in until the code changes.
build_ahead_of_time() {
  local project=$1 folder="$root/artifacts/ahead"
  local compiled="$folder/$2/$2.dll" refusal="$folder/$2.refused"
  program=$compiled
  is_fresh "$project" "$compiled" && return
  if ! is_fresh "$project" "$refusal"; then
    echo "Building..." >&2
    make_program "$compiled" publish "$root/$project" -o "$folder/$2" --artifacts-path "$folder" \
      -p:PublishReadyToRun=true && return
    grep -qE 'error (NU|NETSDK)[0-9]' <<<"$log" || give_up
    echo "Going on without the ahead-of-time compiler: the app will be slower to start." >&2
    touch "$refusal" "$refusal.built"
  fi
  build "$@"
}
