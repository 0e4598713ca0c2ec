# What ./run, ./test and ./dev share. It is sourced, with $root set to the repository.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# What the app needs to open a window, play video, hear speech, draw code, symbols and emoji, and know the time zones.
app_packages=(
  libfontconfig1 fonts-dejavu-core fonts-noto-color-emoji tzdata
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

# Builds a project, optimised, unless nothing has changed since it was last built here.
build_if_stale() {
  local project=$1 program=$2 stamp="$2.built" log
  if [ -f "$stamp" ] && [ -f "$program" ] &&
    [ -z "$(cd "$root" && find src "$project" resources content ./*.props -newer "$stamp" -print -quit)" ]; then
    return 0
  fi
  mkdir -p "$(dirname "$stamp")"
  touch "$stamp.new"
  if ! log=$(dotnet build "$root/$project" -c Release -v quiet -clp:NoSummary 2>&1); then
    sort -u <<<"$log" >&2
    exit 1
  fi
  mv "$stamp.new" "$stamp"
}
